/*
 * Shows a hidden hatch when the player comes onto its cell, and keeps the current puzzle's found
 * flag in step. SiblingAttachedToCell sets the flag and starts the fade; DetachFromCell clears the
 * flag again unless completion has begun. The puzzle manager's events drive that exception:
 * _puzzleCompleted goes up when completion is initiated and comes down on the next load or
 * restart. The flag matters at completion, when GamePuzzleData.CompletePuzzle merges it into the
 * save.
 */
using Gridlark.GameState;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraTools.NuvraEffects;

namespace Gridlark.Puzzles;

/// <summary>A hidden hatch. It shows itself when the player finds it, and leads to the room's secret room.</summary>
public class ExitSecret : Exit
{
    public MaterialPropertyBlock_AlphaFadeController? _alphaFadeController;

    private bool _secretTriggered;
    private bool _puzzleCompleted;

    public override void DetachFromCell(Cell? cell, bool switchingToPotentialNewCell)
    {
        base.DetachFromCell(cell, switchingToPotentialNewCell);

        // An undo takes the find back. Clearing the room after it has been left must not.
        if (!_puzzleCompleted)
            GameStateManager.Instance.currentPuzzle?.SetSecretFoundThisRun(false);
    }

    public override void SiblingAttachedToCell(Cell cell, CellAttachmentBase sibling)
    {
        base.SiblingAttachedToCell(cell, sibling);
        if (!sibling.Is(PuzzlePieceType.PlayerCharacter_1))
            return;

        GameStateManager.Instance.currentPuzzle?.SetSecretFoundThisRun(true);
        // The found flag is set at each visit, since a detach may have cleared it, but the fade
        // runs once for each time the hatch is enabled: only OnEnable and OnDisable reset
        // _secretTriggered.
        if (!_secretTriggered)
            _alphaFadeController?.FadeIn();

        _secretTriggered = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _secretTriggered = false;
        PuzzleManagerBase.onPuzzleCompletedInitiated += OnPuzzleCompletedInitiated;
        PuzzleManagerBase.onPuzzleLoaded += OnPuzzleLoaded;
        PuzzleManagerBase.onPuzzleRestartInitiated += OnPuzzleBegun;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _secretTriggered = false;
        PuzzleManagerBase.onPuzzleCompletedInitiated -= OnPuzzleCompletedInitiated;
        PuzzleManagerBase.onPuzzleLoaded -= OnPuzzleLoaded;
        PuzzleManagerBase.onPuzzleRestartInitiated -= OnPuzzleBegun;
    }

    private void OnPuzzleCompletedInitiated(PuzzleData puzzle) => _puzzleCompleted = true;

    private void OnPuzzleLoaded(PuzzleData puzzle) => OnPuzzleBegun();

    private void OnPuzzleBegun() => _puzzleCompleted = false;
}
