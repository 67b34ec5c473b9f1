namespace Gridlark.Content.Screens;

/// <summary>What plays between the end of a record and whatever comes next. The room is still open under it.</summary>
internal static class TransitionScene
{
    public static void Build(Scene scene) => scene.Add("Transition");
}
