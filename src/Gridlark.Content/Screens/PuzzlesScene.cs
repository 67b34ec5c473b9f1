using Gridlark.Content.Flow;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Content.Screens;

/// <summary>The room: its grid, decor and cameras. Every room of a record plays in this one scene.</summary>
internal static class PuzzlesScene
{
    public static void Build(Scene scene) => AddRecordEnd(scene.Add("Room"));

    /// <summary>
    /// What the puzzle manager calls after a record's last room. For a vent slide or the end of the game it only unloads, so the
    /// unload brings on the transition too.
    /// </summary>
    private static (LoadScene Load, UnloadScene Unload) AddRecordEnd(SceneObject room)
    {
        var load = room.Loads(GameScenes.Transition);
        room.Add(new SceneSOEvents { _sceneSo = GameScenes.NowPlaying, onSceneUnload = { load.LoadNewScene } });
        return (load, room.Unloads(GameScenes.Hud, GameScenes.NowPlaying));
    }
}
