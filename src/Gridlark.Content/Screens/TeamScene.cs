namespace Gridlark.Content.Screens;

/// <summary>Who made the game, over the main menu or a paused room.</summary>
internal static class TeamScene
{
    public static void Build(Scene scene) => scene.Add("Team");
}
