namespace Gridlark.Content.Screens;

/// <summary>The pause menu.</summary>
internal static class PauseScene
{
    public static void Build(Scene scene) => scene.Add("Pause");
}
