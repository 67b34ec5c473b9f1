using System.Globalization;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraSave;
using Tamberlyn.NuvraTools.NurvaTime;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Tamberlyn.NuvraSettings;

/// <summary>
/// The developers' overlay: restart, game speed, graphics quality, save, delete the save and quit, over the running game in a
/// scene of its own. It stays shut unless <see cref="allowOverlay"/> is set; then F1, or three quick presses of a gamepad's
/// start button, open and close it.
/// </summary>
public sealed partial class DeveloperSettings : Component
{
    private const float GamepadPressInterval = 0.25f;
    private const int GamepadPressesToOpen = 3;
    private const float MaxGameSpeed = 10;

    /// <summary>Lets the overlay open. Players never get it; a developer turns it on when starting the game.</summary>
    public bool allowOverlay;

    public bool showDeveloperSettings = true;
    public NuvraDevAsset NuvraDevAsset = new();
    public SceneLoadOperation? _devScene;
    public LoadScene? _loadScene;
    public GameGraphicSettings GameGraphicSettings = null!;
    public bool debugShowCursor;

    private DeveloperSettingsGlobalUI? _devUI;
    private int gamePadPresses;
    private float gameTimeAfterPress;
    private Guid nuvraTimeID;

    public delegate void ShowDeveloperOptionsChanged(bool shown);

    public static event ShowDeveloperOptionsChanged? onDeveloperOptionsChanged;

    public static DeveloperSettings? Instance { get; private set; }

    public static bool LoadedDeveloperSettings { get; private set; }

    public static bool ShowDeveloperSettings => Instance.IfExists()?.showDeveloperSettings ?? false;

    public static bool DebugShowCursor => Instance.IfExists()?.debugShowCursor ?? false;

    public SettingsInputControls SettingsControls { get; private set; } = null!;

    /// <summary>Whether the overlay may open at all.</summary>
    public bool CanShowDevUI => allowOverlay;

    /// <summary>The overlay's menu, looked for in the open scenes, hidden ones included, while there is none.</summary>
    public DeveloperSettingsGlobalUI? devUI => _devUI = _devUI.IfExists() ?? Scenes.Find<DeveloperSettingsGlobalUI>(includeInactive: true);

    private SceneSO? OverlayScene => _devScene?.sceneToLoad.sceneToLoad;

    private bool OverlayIsLoaded => OverlayScene is { SceneIsLoaded: true };

    /// <summary>The handler of the "DeveloperOptions" action. A gamepad's press counts only as the third of three quick ones.</summary>
    public void DeveloperOptionsOnperformed(ActionEvent context)
    {
        if (context.Device is Gamepad && !showDeveloperSettings)
        {
            if (Clock.Time - gameTimeAfterPress < GamepadPressInterval)
            {
                if (++gamePadPresses >= GamepadPressesToOpen)
                {
                    gamePadPresses = 0;
                    SetDevUI();
                    return;
                }
            }
            else
            {
                gamePadPresses = 1;
            }

            gameTimeAfterPress = Clock.Time;
            return;
        }

        SetDevUI();
    }

    /// <summary>Opens or closes the overlay at once, whatever pressed for it.</summary>
    public void DeveloperOptions(ActionEvent context) => SetDevUI();

    /// <summary>Opens the overlay if it is shut and shuts it if it is open. A request while its scene is loading is ignored.</summary>
    public void SetDevUI()
    {
        if (OverlayScene is { SceneIsLoading: true })
            return;

        var wasShown = showDeveloperSettings;
        showDeveloperSettings = !showDeveloperSettings;
        if (OverlayScene is { } scene)
            StartRoutine(wasShown ? Close(scene) : Open(scene));
    }

    /// <summary>Wires the overlay's controls, once its scene is open.</summary>
    public void DevSceneLoaded()
    {
        if (!OverlayIsLoaded || devUI is not { } menu)
            return;

        if (showDeveloperSettings)
            menu.ShowMenu();
        else
            menu.HideMenu();

        var quality = QualityLevels.Current;
        menu.graphicsDropdown.SetOptions(quality.Names);
        menu.graphicsDropdown.SetQuietly(quality.Level);
        menu.graphicsDropdown.Changed.Add(GraphicSettingsChanged);

        menu.restartGameBtn.Btn.Clicked.Add(ReloadScene);
        menu.quitGameBtn.Btn.Clicked.Add(QuitGame);
        menu.saveGameBtn.Btn.Clicked.Add(SaveGame);
        menu.deleteSaveGameBtn.Btn.Clicked.Add(DeleteSaveGame);

        var slider = menu.gameSpeedSlider.Slider;
        (slider.Min, slider.Max) = (0, MaxGameSpeed);
        slider.SetQuietly(1);
        menu.gameSpeedValueTxt.Text = "x1";
        slider.Changed.Add(GameSpeedSliderValChanged);

        menu.versionTxt.Text = "v." + App.Version;
    }

    /// <summary>Replaces the overlay's time-scale request with one for this speed.</summary>
    public void GameSpeedSliderValChanged(float value)
    {
        if (devUI is { } menu)
            menu.gameSpeedValueTxt.Text = "x" + value.ToString("F2", CultureInfo.InvariantCulture);

        NuvraTime.ResetTime(nuvraTimeID);
        nuvraTimeID = NuvraTime.AddTimeBehaviour(value, 0.1f, 0.1f, 0);
    }

    public void GraphicSettingsChanged(int level) => GameGraphicSettings.ChangeQualityLevel(level);

    public void SaveGame() => GameSave.Save();

    public void DeleteSaveGame() => GameSave.DeleteRootFolder();

    public void QuitGame() => App.Quit();

    protected override void OnCreate()
    {
        Instance = this;
        SettingsControls = new SettingsInputControls();
        LoadedDeveloperSettings = true;
    }

    protected override void OnEnable()
    {
        if (!CanShowDevUI)
            return;

        SettingsControls.UI.DeveloperOptions.Performed += DeveloperOptionsOnperformed;
        SettingsControls.UI.DeveloperOptions.Enable();
    }

    protected override void OnDisable()
    {
        if (!CanShowDevUI)
            return;

        SettingsControls.UI.DeveloperOptions.Performed -= DeveloperOptionsOnperformed;
        SettingsControls.UI.DeveloperOptions.Disable();
    }

    protected override void OnStart()
    {
        // An overlay scene that opened some other way is wired all the same.
        if (CanShowDevUI)
            DevSceneLoaded();
    }

    protected override void OnDestroy() => SettingsControls.Dispose();

    private IEnumerator<Wait> Close(SceneSO scene)
    {
        if (!scene.SceneIsLoaded)
            yield break;

        devUI?.HideMenu();
        onDeveloperOptionsChanged?.Invoke(false);
        LoadingControl.UnloadScene(scene);
        yield return Wait.While(() => scene.SceneIsLoaded);
    }

    private IEnumerator<Wait> Open(SceneSO scene)
    {
        if (scene.SceneIsLoaded)
            yield break;

        LoadingControl.LoadScene(_devScene!.sceneToLoad);
        yield return Wait.Until(() => scene.SceneIsLoaded);

        DevSceneLoaded();
        onDeveloperOptionsChanged?.Invoke(true);
        devUI?.ShowMenu();
    }
}
