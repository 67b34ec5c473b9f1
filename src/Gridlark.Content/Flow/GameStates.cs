using Gridlark.GameState;
using Tamberlyn.NuvraTools.Utils;
using static Gridlark.GameState.Game;

namespace Gridlark.Content.Flow;

/// <summary>Which open scenes make which state.</summary>
public static class GameStates
{
    /// <summary>True in the pause menu and the settings. The player's movement gate reads it.</summary>
    public static SharedBoolValuesSO InGameMenuIsOpen => field ??= new() { Name = nameof(InGameMenuIsOpen) };

    /// <summary>
    /// The first rule that fits wins, so a screen comes before those that it opens over or follows from: the carousel must find
    /// itself the current state while the transition or the room that it replaces is still open.
    /// </summary>
    internal static Game.GameState[] Rules =>
    [
        // The end screen counts as the last of the credits, so that the title which follows it knows where the player came from.
        new(GameStateType.InGameCredits, [GameScenes.EndScreen]),
        new(GameStateType.EndingCredits, [GameScenes.Credits]),
        new(GameStateType.Ending, [GameScenes.Ending]),
        new(GameStateType.InGameCredits, [GameScenes.Team, GameScenes.Puzzles]),
        new(GameStateType.MainMenuCredits, [GameScenes.Team]),
        new(GameStateType.Settings, [GameScenes.Settings]),
        new(GameStateType.Zine, [GameScenes.Zine]),
        new(GameStateType.Secrets, [GameScenes.Secrets]),
        new(GameStateType.LevelSelect, [GameScenes.LevelSelect]),
        new(GameStateType.MainMenu, [GameScenes.MainMenu]),
        new(GameStateType.PuzzleTransition, [GameScenes.Transition]),
        new(GameStateType.InGameMenu, [GameScenes.Puzzles, GameScenes.Pause]),
        new(GameStateType.Puzzles, [GameScenes.Puzzles, GameScenes.Hud]),
        new(GameStateType.TitleScreen, [GameScenes.Title]),
    ];
}
