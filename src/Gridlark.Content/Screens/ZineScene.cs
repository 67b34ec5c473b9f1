namespace Gridlark.Content.Screens;

/// <summary>The zine, over the main menu.</summary>
internal static class ZineScene
{
    public static void Build(Scene scene) => scene.Add("Zine");
}
