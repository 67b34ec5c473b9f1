namespace Gridlark.Content.Screens;

/// <summary>The climb up the ladder.</summary>
internal static class CreditsScene
{
    public static void Build(Scene scene) => scene.Add("Credits");
}
