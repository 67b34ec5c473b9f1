using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.GameState;

/// <summary>Works out the game's state from the scenes that are open. Nothing sets the state by hand.</summary>
public sealed class Game : Component
{
    /// <summary>The first rule that fits gives the state. When none does, the state stays.</summary>
    public GameState[] _gameStates = [];

    /// <summary>The scenes whose loading and unloading can change the state.</summary>
    public SceneSO[] sceneListeners = [];

    /// <summary>Kept true in the pause menu and the settings, so that the grid refuses moves.</summary>
    public required SharedBoolValuesSO inGameMenuIsOpen;

    public delegate void OnGameState(GameStateType previous, GameStateType current);

    public static event OnGameState? gameStateChanged;

    public enum GameStateType
    {
        None = 0,
        MainMenu = 1,
        LevelSelect = 2,
        Puzzles = 3,
        InGameMenu = 4,
        InGameCredits = 5,
        Settings = 6,
        TitleScreen = 7,
        PuzzleTransition = 8,
        MainMenuCredits = 9,
        Secrets = 10,
        Zine = 11,
        Ending = 12,
        EndingCredits = 13,
    }

    public static GameStateType CurrentStateType { get; set; }

    public static GameStateType PreviousStateType { get; set; }

    public void CheckScene()
    {
        var previous = CurrentStateType;
        var fitting = Array.FindIndex(_gameStates, static rule => rule.Fits);
        if (fitting >= 0)
            CurrentStateType = _gameStates[fitting].gameState;

        inGameMenuIsOpen.BoolValue = CurrentStateType is GameStateType.InGameMenu or GameStateType.Settings;
        if (CurrentStateType == previous)
            return;

        PreviousStateType = previous;
        Log.Info($"Game state: {CurrentStateType}");
        gameStateChanged?.Invoke(previous, CurrentStateType);
    }

    protected override void OnEnable()
    {
        foreach (var scene in sceneListeners)
        {
            scene.sceneLoaded += OnSceneChanged;
            scene.sceneUnLoaded += OnSceneChanged;
        }
    }

    protected override void OnDisable()
    {
        foreach (var scene in sceneListeners)
        {
            scene.sceneLoaded -= OnSceneChanged;
            scene.sceneUnLoaded -= OnSceneChanged;
        }
    }

    protected override void OnStart() => StartRoutine(CheckOnceInitiated());

    // The scenes that open during start-up raise no events.
    private IEnumerator<Wait> CheckOnceInitiated()
    {
        yield return Wait.Until(() => SceneInitialisation.Initiated);
        CheckScene();
    }

    private void OnSceneChanged(SceneSO scene) => CheckScene();

    /// <summary>A rule: the state holds while all of some scenes are open and none of some others is.</summary>
    public readonly record struct GameState(GameStateType gameState, SceneSO[]? scenesLoaded, SceneSO[]? scenesUnloaded = null)
    {
        internal bool Fits =>
            scenesLoaded is not null
            && Array.TrueForAll(scenesLoaded, static scene => scene.SceneIsLoaded)
            && !Array.Exists(scenesUnloaded ?? [], static scene => scene.SceneIsLoaded);
    }
}
