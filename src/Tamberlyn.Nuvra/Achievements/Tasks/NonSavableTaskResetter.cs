namespace Tamberlyn.NuvraTaskAchievements.Tasks;

/// <summary>Clears some in-memory tasks each time its scene is created.</summary>
public sealed class NonSavableTaskResetter : Component
{
    public Task_NonSavable[] tasks = [];

    protected override void OnCreate()
    {
        foreach (var task in tasks)
            task.UnComplete();
    }
}
