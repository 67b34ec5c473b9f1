using Gridlark.Puzzles;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraUI;

namespace Gridlark.Hud;

/// <summary>The undo, reset and pause buttons over a room. Pausing swaps its scene for the pause menu's.</summary>
public sealed class HUDMenu : MenuBase
{
    public required PlayerAction pauseInputRef;
    public PushButton pauseButton = null!;
    public PushButton resetButton = null!;
    public PushButton undoButton = null!;
    public required LoadScene loadScene;
    public required UnloadScene unloadScenes;

    private PlayerAction? pauseInput;
    private Nuvra2DGridManager? _gridManager;

    /// <summary>
    /// The game pauses. The pause menu's scene opens only at the start of the next step, and the game's state follows it then, so
    /// whatever must stop for the menu listens here.
    /// </summary>
    public static event Action? OnPausing;

    public void PauseGame()
    {
        OnPausing?.Invoke();
        pauseInput?.Disable();
        HideMenu();
        loadScene.LoadNewScene();
        unloadScenes.UnloadScenes();
    }

    protected override void OnEnable()
    {
        InputManager.onInputTypeRemoved += OnDeviceRemoved;
        pauseInput?.Enable();
    }

    protected override void OnStart()
    {
        pauseInput = pauseInputRef.Copy();
        pauseInput.Performed += OnPausePerformed;
        pauseInput.Enable();

        undoButton.Clicked.Add(Undo);
        resetButton.Clicked.Add(static () => PuzzleManager.Instance?.QuickResetBtnActivated());
        pauseButton.Clicked.Add(PauseGame);
    }

    protected override void OnDisable()
    {
        pauseInput?.Disable();
        InputManager.onInputTypeRemoved -= OnDeviceRemoved;
    }

    private void Undo() => (_gridManager ??= Scenes.Find<Nuvra2DGridManager>())?.PerformUndo();

    private void OnPausePerformed(ActionEvent performed)
    {
        if (!InputManager.InputIsDisallowed)
            PauseGame();
    }

    private void OnDeviceRemoved(DeviceType deviceType, ControlType controlType, Device? device)
    {
        if (device == InputManager.CurrentDevice)
            PauseGame();
    }
}
