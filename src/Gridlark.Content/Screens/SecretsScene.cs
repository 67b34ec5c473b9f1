namespace Gridlark.Content.Screens;

/// <summary>The secrets booth, over the main menu.</summary>
internal static class SecretsScene
{
    public static void Build(Scene scene) => scene.Add("Secrets");
}
