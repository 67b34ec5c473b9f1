namespace Gridlark.Content.Screens;

/// <summary>The settings, from the main menu or the pause menu.</summary>
internal static class SettingsScene
{
    public static void Build(Scene scene) => scene.Add("Settings");
}
