/*
 * Takes the player from the settings back to the menu they came from. The holder listens to game
 * state changes and keeps the latest menu state, which the selector reads when asked to leave. The
 * selector first raises a static close event, which SettingsClosed passes on to listeners wired in
 * its scene, and then picks the way back.
 */
using Gridlark.GameState;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Settings;

/// <summary>Remembers which menu the settings were opened from: the main menu or the pause menu.</summary>
public sealed class SettingsPreviousSceneHolder : Component
{
    private static SettingsPreviousSceneHolder? _instance;

    private Game.GameStateType _previousState;

    /// <summary>
    /// Gives None when no holder exists, or when no menu state has been seen yet.
    /// </summary>
    public static Game.GameStateType PreviousState => _instance.IfExists()?._previousState ?? Game.GameStateType.None;

    protected override void OnCreate() => _instance = this;

    protected override void OnEnable() => Game.gameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => Game.gameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        // Other states are ignored, so entering the settings does not overwrite the menu that led
        // there.
        if (current is Game.GameStateType.InGameMenu or Game.GameStateType.MainMenu)
            _previousState = current;
    }
}

/// <summary>Leaves the settings for the menu that opened them.</summary>
public sealed class SettingsPreviousSceneSelector : Component
{
    public EventList _event_LoadMainMenu = [];
    public EventList _event_LoadPause = [];
    public LoadScene? loadPause;
    public UnloadScene? unloadSettings;

    public delegate void SettingsSceneEvent();

    public static event SettingsSceneEvent? OnSettingsClose;

    public void LoadPreviousScene()
    {
        // Raised before the way back is chosen, so listeners run ahead of any scene change, and
        // also when the previous state is None and neither branch below runs.
        OnSettingsClose?.Invoke();
        switch (SettingsPreviousSceneHolder.PreviousState)
        {
            case Game.GameStateType.MainMenu:
                _event_LoadMainMenu.Invoke();
                unloadSettings?.UnloadScenes();
                break;
            case Game.GameStateType.InGameMenu:
                loadPause?.LoadNewScene();
                _event_LoadPause.Invoke();
                break;
        }
    }
}

/// <summary>Lets a scene react as the settings close.</summary>
public sealed class SettingsClosed : Component
{
    public EventList _event_SettingsClosed = [];

    protected override void OnEnable() => SettingsPreviousSceneSelector.OnSettingsClose += OnClose;

    protected override void OnDisable() => SettingsPreviousSceneSelector.OnSettingsClose -= OnClose;

    private void OnClose() => _event_SettingsClosed.Invoke();
}
