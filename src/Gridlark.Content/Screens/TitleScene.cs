namespace Gridlark.Content.Screens;

/// <summary>The street outside the club, where any key starts the game.</summary>
internal static class TitleScene
{
    public static void Build(Scene scene) => scene.Add("Title");
}
