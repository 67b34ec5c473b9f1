using Gridlark.LevelSelect;
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraSave;
using Tamberlyn.NuvraSettings;
using Tamberlyn.NuvraTools.GameManagement;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.GameState;

/// <summary>Starts the child managers, reads the player's progress and then says <see cref="Ready"/>.</summary>
public sealed partial class GameManager : GameManagerBase, INuvraSaveAsset
{
    private const int BootSceneIndex = 0;

    public required ChapterGroup _selectedWorld;

    private GameData _gameData = new();
    private bool ready;

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>Saved data may be read. Anything that needs it waits for this.</summary>
    public static bool Ready => Instance.Exists() && Instance.ready;

    public static ChapterGroup SelectedWorld => Instance._selectedWorld;

    public string ISaveID => "gameData";

    public string ISubFolder => "Game";

    private INuvraSaveAsset saveAsset => this;

    public static void SaveGameState() => Instance.saveAsset.Save();

    /// <summary>Begins again from the boot scene.</summary>
    public static void ReturnToTitleScreen()
    {
        Instance.DestroySelf();
        Reboot();
    }

    /// <summary>Forgets every save and preference, and begins again from the boot scene.</summary>
    public static void DeleteSaveAndRestart()
    {
        // The managers go first, because one with a save pending writes it as it is destroyed.
        Instance.DestroySelf();
        GameSave.DeleteRootFolder();
        Preferences.DeleteAll();
        Preferences.Flush();
        Reboot();
    }

    public ChapterGroup GetSelectedWorld() => _selectedWorld;

    public int CountCompletedPuzzles() => _selectedWorld.Puzzles.Count(puzzle => puzzle.IsPuzzleComplete);

    public object IGetAttributes() => _gameData;

    public void ISetAttributes(object attributes) => _gameData = attributes as GameData ?? new();

    protected override void BeginInit() => Instance = this;

    protected override void OnEnable()
    {
        DeveloperSettings.onReloadGame += DestroySelf;
        Game.gameStateChanged += OfferReviewAtLevelSelect;
        PuzzleData.staticPuzzleComplete += ArmReviewPrompt;
    }

    protected override void OnDisable()
    {
        DeveloperSettings.onReloadGame -= DestroySelf;
        Game.gameStateChanged -= OfferReviewAtLevelSelect;
        PuzzleData.staticPuzzleComplete -= ArmReviewPrompt;
    }

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void EndInit()
    {
        // Everything else needs the scene table, and so waits for the start routine.
    }

    private static void Reboot()
    {
        LoadingControl.ResetInitialisation();
        SceneInitialisation.ResetInitialisation();
        Scenes.Load(BootSceneIndex);
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => SceneInitialisation.Initiated);
        yield return Wait.Frame;
        yield return Wait.For(ReadyGameManagers());

        _selectedWorld.Init();
        saveAsset.Load<GameData>();
        _gameData.Init(_selectedWorld);
        _gameData.CallEvents();
        ready = true;
    }

    private void DestroySelf() => Owner.DestroyNow();

    public sealed class GameData
    {
        public GameStateManager gameState = new();
        public bool androidReviewPromptPending;
        public bool androidReviewPromptRequested;

        public void Init(ChapterGroup world) => gameState.Init(world);

        public void CallEvents() => gameState.CallEvents();
    }
}
