namespace Gridlark.Content.Screens;

/// <summary>What lies over the room for as long as a record is in play, paused or not. Closing it ends the record.</summary>
internal static class NowPlayingScene
{
    public static void Build(Scene scene) => scene.Add("Now playing");
}
