/*
 * Counts the hits on the player and keeps the count in a save. PlayerHit raises the number in
 * memory, and the save is written when a puzzle is completed or the game leaves the Puzzles state.
 * A routine started in OnStart loads afresh whenever GameManager becomes ready, and _loaded tells
 * SaveIfLoaded whether that has happened.
 */
using Gridlark.GameState;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraSave;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Player;

/// <summary>The saved count of every time a bouncer has laid hands on the player.</summary>
public sealed class PlayerCharacterHitTracker : Singleton<PlayerCharacterHitTracker>, INuvraSaveAsset
{
    private HitTracker hitTracker = new();
    private bool _loaded;

    public int HitCounter => hitTracker.hitCount;

    public string ISaveID => "hitTracker";

    public string ISubFolder => "Player";

    private INuvraSaveAsset nuvraSaveAsset => this;

    public void PlayerHit() => hitTracker.hitCount++;

    public object IGetAttributes() => hitTracker;

    /// <summary>
    /// Null or an object of another type gives a fresh count of 0 rather than an exception.
    /// </summary>
    public void ISetAttributes(object attributes) => hitTracker = attributes as HitTracker ?? new HitTracker();

    protected override void OnStart() => StartRoutine(LoadWheneverReady());

    protected override void OnEnable()
    {
        PuzzleManagerBase.onPuzzleCompleted += OnPuzzleCompleted;
        Game.gameStateChanged += OnGameStateChanged;
    }

    protected override void OnDisable()
    {
        PuzzleManagerBase.onPuzzleCompleted -= OnPuzzleCompleted;
        Game.gameStateChanged -= OnGameStateChanged;
    }

    // The tracker outlives scenes, and so the game manager: a save deleted since, or a game begun again, is read afresh.
    private IEnumerator<Wait> LoadWheneverReady()
    {
        while (true)
        {
            yield return Wait.Until(() => GameManager.Ready);
            // Without a save to read, the count held from an earlier game must go, or it would
            // carry over into this one.
            if (!nuvraSaveAsset.Load<HitTracker>().loadSuccess)
                hitTracker = new HitTracker();

            _loaded = true;
            yield return Wait.While(() => GameManager.Ready);
            _loaded = false;
        }
    }

    private void OnPuzzleCompleted(PuzzleData puzzle) => SaveIfLoaded();

    private void OnGameStateChanged(Game.GameStateType previous, Game.GameStateType current)
    {
        if (previous == Game.GameStateType.Puzzles)
            SaveIfLoaded();
    }

    private void SaveIfLoaded()
    {
        // Both tests are needed: Ready can rise before the load has run, and can fall before the
        // routine wakes to lower _loaded.
        if (_loaded && GameManager.Ready)
            nuvraSaveAsset.Save();
    }

    public sealed class HitTracker
    {
        public int hitCount;
    }
}
