namespace Tamberlyn.NuvraTaskAchievements.Tasks;

/// <summary>A task field holds either a task or an object that carries one.</summary>
internal static class TaskReference
{
    public static ITask Resolve(object reference) =>
        (reference is SceneObject carrier ? carrier.Get<ITask>() : reference as ITask)
        ?? throw new InvalidCastException($"'{reference}' is not a task and does not carry one.");
}
