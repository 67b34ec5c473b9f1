using Gridlark.GameState;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.NuvraCamera;
using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraUI;

namespace Gridlark.Hud;

/// <summary>The menu over a paused room. It resumes once, and goes away with its scene.</summary>
public sealed class PauseMenu : MenuBase
{
    private const float CameraLead = 0.1f;

    public required PlayerAction unpauseInputRef;
    public PushButton unPauseButton = null!;
    public PushButton resetButton = null!;
    public required LoadScene loadHudScene;
    public required UnloadScene unloadPauseScene;
    public DisplayPuzzleNameUI displayPuzzleNameUI = null!;
    public required VirtualCameraControl pauseCam;
    public required VirtualCameraControl pauseCamHardCut;

    private PlayerAction? unpauseInput;
    private bool pausing;

    // The settings may or may not have closed by the time this scene starts.
    private static bool IsBackFromSettings => Game.CurrentStateType == Game.GameStateType.Settings
        || (Game.CurrentStateType, Game.PreviousStateType) is (Game.GameStateType.InGameMenu, Game.GameStateType.Settings);

    public void UnpauseGame()
    {
        if (pausing)
            return;

        StandDown();
        loadHudScene.LoadNewScene();
        unloadPauseScene.UnloadScenes();
    }

    /// <summary>Hides the menu for good, on the way to another screen: nothing can resume the room under it afterwards.</summary>
    public void StandDown()
    {
        pausing = true;
        unpauseInput?.Disable();
        HideMenu();
    }

    protected override void OnStart() => StartRoutine(Open());

    protected override void OnDisable() => unpauseInput?.Disable();

    private IEnumerator<Wait> Open()
    {
        unpauseInput = unpauseInputRef.Copy();
        unpauseInput.Performed += _ => UnpauseGame();
        unpauseInput.Enable();
        resetButton.Clicked.Add(ResetAndResume);
        unPauseButton.Clicked.Add(UnpauseGame);

        if (IsBackFromSettings)
        {
            pauseCamHardCut.SetActiveCamera();
            ShowMenuInstant();
        }
        else
        {
            pauseCam.SetActiveCamera();
            yield return Wait.Seconds(CameraLead);
            ShowMenu();
        }

        displayPuzzleNameUI.ShowPauseScreenPuzzleName();
    }

    private void ResetAndResume()
    {
        PuzzleManager.Instance?.QuickResetBtnActivated();
        UnpauseGame();
    }
}
