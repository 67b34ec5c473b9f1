namespace Gridlark.Content.Screens;

/// <summary>The buttons and prompts over a room. It gives way to the pause menu.</summary>
internal static class HudScene
{
    public static void Build(Scene scene) => scene.Add("HUD");
}
