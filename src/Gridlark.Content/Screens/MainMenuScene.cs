namespace Gridlark.Content.Screens;

/// <summary>The lobby with the host's booth. It stays open under the secrets, the zine and the team screen.</summary>
internal static class MainMenuScene
{
    public static void Build(Scene scene) => scene.Add("Main menu");
}
