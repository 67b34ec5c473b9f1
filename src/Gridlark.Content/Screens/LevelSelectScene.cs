namespace Gridlark.Content.Screens;

/// <summary>The record carousel.</summary>
internal static class LevelSelectScene
{
    public static void Build(Scene scene) => scene.Add("Level select");
}
