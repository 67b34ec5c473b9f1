/*
 * Decides how one cameo looks in the two game states that show it. In a puzzle it switches
 * graphics on or off by the puzzle's room type and cameo list; on the level select it paints the
 * sprites as met or not met. ShowFirstLook applies the look that fits the state at the start, and
 * later puzzle loads and record changes apply theirs through static events.
 */
using Gridlark.GameState;
using Gridlark.LevelSelect;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;

namespace Gridlark.Cameos;

/// <summary>A cameo figure: present in the rooms it belongs to, and a silhouette on the level select until it has been met.</summary>
public sealed class CameoObject : Component
{
    private const float LongestWaitForState = 3;

    public required CameoSO _cameoSO;
    public SpriteView[] _sprRends = [];
    public SceneObject?[] _graphicsToDisable = [];
    public Paint? _mat_Default;
    public Paint? _mat_Locked;

    /// <summary>Completing this is what counts as meeting the cameo.</summary>
    public GamePuzzleData? _puzzleToUnlock;

    private static bool InRoomOrLevelSelect => Game.CurrentStateType is Game.GameStateType.LevelSelect or Game.GameStateType.Puzzles;

    private bool IsUnlocked => _puzzleToUnlock is { IsPuzzleComplete: true };

    protected override void OnCreate()
    {
        // Subscribed from creation to destruction and not by enabling, so the figure still hears
        // these events while disabled.
        PuzzleManagerBase.onPuzzleLoaded += OnPuzzleLoaded;
        LevelRecordManager.OnRecordChanged += ShowLevelSelectLook;
    }

    protected override void OnStart() => StartRoutine(ShowFirstLook());

    protected override void OnDestroy() => Unsubscribe();

    protected override void OnApplicationQuit() => Unsubscribe();

    private void Unsubscribe()
    {
        PuzzleManagerBase.onPuzzleLoaded -= OnPuzzleLoaded;
        LevelRecordManager.OnRecordChanged -= ShowLevelSelectLook;
    }

    private IEnumerator<Wait> ShowFirstLook()
    {
        yield return Wait.Until(static () => GameManager.Ready);
        // Unscaled time lets the wait run out even if the game's clock is stopped. If neither
        // state comes in time, no look is applied here.
        for (var waited = 0f; !InRoomOrLevelSelect && waited < LongestWaitForState; waited += Clock.UnscaledDelta)
            yield return Wait.Frame;

        if (Game.CurrentStateType == Game.GameStateType.Puzzles)
            ShowPuzzleLook();
        else if (Game.CurrentStateType == Game.GameStateType.LevelSelect)
            ShowLevelSelectLook();
    }

    private void OnPuzzleLoaded(PuzzleData puzzle) => ShowPuzzleLook();

    private void ShowPuzzleLook()
    {
        // The puzzle is read from the state manager, because ShowFirstLook has no event to take it
        // from. At a secret party, a cameo whose own puzzle is the party shows even before that
        // puzzle is complete.
        if (!Owner.ActiveInHierarchy || GameStateManager.Instance?.currentPuzzle is not { } puzzle)
            return;

        // A secret party is a reunion of everyone met so far.
        var shown = puzzle.PuzzleRoomType == GamePuzzleData.RoomTypes.SecretParty
            ? puzzle == _puzzleToUnlock || IsUnlocked
            : puzzle.Cameos.Contains(_cameoSO);
        foreach (var graphic in _graphicsToDisable)
            graphic?.SetActive(shown);
    }

    private void ShowLevelSelectLook()
    {
        // A cameo with no puzzle to unlock it keeps the paint it has.
        if (_puzzleToUnlock is null)
            return;

        foreach (var view in _sprRends)
            view.Paint = IsUnlocked ? _mat_Default : _mat_Locked;
    }
}
