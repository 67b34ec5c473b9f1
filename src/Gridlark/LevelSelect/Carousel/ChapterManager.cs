/*
 * Runs the opening of the level select as one routine: it registers the pools, waits for the game
 * and the scene, then fills and opens the carousel. Afterwards it just follows the number of the
 * selected chapter.
 */
using Gridlark.GameState;
using Pooling;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.LevelSelect;

/// <summary>Starts the level select: once the saves have been read, it hands the current chapter to the carousel.</summary>
public sealed class ChapterManager : Component
{
    public required LevelRecordManager _levelRecordManager;
    public PoolSO[] linePool = [];
    public PoolSO[] buttonPool = [];

    private ChapterGroup _selectedWorld = null!;

    public static ChapterManager? Instance { get; private set; }

    public int currentShowingChapter { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => GameStateManager.chapterSelectedCallback += OnChapterSelected;

    protected override void OnDisable() => GameStateManager.chapterSelectedCallback -= OnChapterSelected;

    protected override void OnStart() => StartRoutine(OpenOnceReady());

    private IEnumerator<Wait> OpenOnceReady()
    {
        _selectedWorld = GameManager.SelectedWorld;
        // Lines and buttons are registered before the wait, so the pools are known by the time the
        // carousel opens.
        foreach (var pool in linePool.Concat(buttonPool))
            ObjPoolManager.AddNewObjectToPool(pool, addToBasePoolList: true);

        yield return Wait.Until(static () => GameManager.Ready && SceneInitialisation.Initiated);

        // Read after the wait, since the current chapter may depend on the saves. It is also the
        // position in the world's chapter list.
        currentShowingChapter = GameStateManager.Instance.currentChapterID;
        // Must precede ActivateWorld, which fills the records from the chapter stored here.
        _levelRecordManager.SetPuzzleData(_selectedWorld.Chapters[currentShowingChapter], currentShowingChapter);
        _levelRecordManager.ActivateWorld();
    }

    private void OnChapterSelected(ChapterGraph chapter)
    {
        if (chapter.levelGraphID != currentShowingChapter)
            currentShowingChapter = GameStateManager.Instance.currentChapterID;
    }
}
