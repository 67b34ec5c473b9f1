/*
 * Turns a tap on a cell into the rules and line starts that the top piece's definition allows, and
 * carries a finished line through to completing its pieces. CellTap runs the tap rules first, then
 * may begin a line, and charges moves at most once for the tap. While _inLineInteraction is set,
 * the main grid offers no moves; CompleteLineInteraction clears it. Listeners learn of a finished
 * line from the static events, with the staggered delay given for each piece.
 */
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Puzzles;

// Taps, swipe lines and the gamepad cursor, for pieces whose definitions ask for them.
public partial class PuzzlePieceManager
{
    private const float SecondsBetweenCompletions = 0.13f;

    public NuvraAudioBehaviour? sfx_puzzlePieceInteraction;

    public static event Action<int, PuzzlePieceSO?>? OnConnectionCompletedInfo;

    public static event Action? OnConnectionCompleted;

    public static event Action<Transform, PuzzlePieceSO?, float>? OnCellCompletedPositionDelay;

    public override void CellTap(Cell cell)
    {
        if (UIPointer.IsOverInterface || cell.GetPriorityAttachment() is not { cellAttachmentSO: var definition } piece)
            return;

        // The check comes before the sound and the rules, so a tap that cannot be paid for has no
        // effect at all.
        if (definition.decreasesMoveCountOnTap && MovesLeft <= 0)
            return;

        if (definition.hasSFXOnInteraction)
            sfx_puzzlePieceInteraction?.PlayAudioClip(definition.sfxID);

        bool applied = definition.hasCellBehaviour && ApplyTapRules(cell, piece);
        // A cell already joined to a line does not begin another one.
        if (definition.connectsToAttachmentsViaLine && !cell.ConnectedByLine)
        {
            BeginLineInteraction(cell);
            applied = true;
        }

        if (applied && definition.decreasesMoveCountOnTap)
            DecreaseMoveCount(definition.decreasesMoveCountAmount);
    }

    public override bool GetPotentialMoves(Coords coords, out List<Cell> cells)
    {
        // Grid 0 offers the neighbours, corners included, and nothing during a line. Any other
        // grid offers its occupied cells except the one asked about: with four occupied cells,
        // asking from one of them gives three.
        if (coords._gridID != 0)
            cells = [.. nuvraGrid.GetAllCellsWithAttachments(coords._gridID).Where(cell => cell.coords != coords)];
        else
            cells = _inLineInteraction ? [] : [.. nuvraGrid.CellGetAllNeighboursAndCorners(coords, 0)];

        return cells.Count > 0;
    }

    /// <summary>
    /// On grid 0 both coordinates must name existing cells and no line may be under way; elsewhere
    /// it is enough that GetPotentialMoves finds a cell.
    /// </summary>
    public override bool CheckMove(Coords previous, Coords next) => previous._gridID != 0
        ? GetPotentialMoves(previous, out _)
        : !_inLineInteraction && nuvraGrid.GetCell(previous, out _) && nuvraGrid.GetCell(next, out _);

    // No piece of the club's joins a line that has been begun, so a line never grows and never completes by itself.
    public override void AddLineInteraction(Cell cell)
    {
    }

    public override void TryCompleteInteraction()
    {
    }

    /// <summary>The cell at an index of the newest swipe line; false if there is no line.</summary>
    public bool GetCellOnSwipe(out Cell? cell, int index)
    {
        // Only the absence of a line is handled here; the index itself must lie within that line's
        // connected cells.
        cell = _lineInteractions.Count > 0 ? _lineInteractions[^1].connectedCells[index] : null;
        return cell is not null;
    }

    public override void CompleteLineInteraction(LineConnections chain, Cell cell)
    {
        camShake?.Shake();
        // Null when the cell is empty or its definition is of another type. The completion event
        // then carries null and no moves are charged at the end.
        var definition = cell.GetPriorityAttachment(0)?.cellAttachmentSO as PuzzlePieceSO;
        if (useUndoAfterSuccesfulLineInteraction)
            nuvraGrid.AllCommand();

        chain._CompleteConnection();
        OnConnectionCompletedInfo?.Invoke(0, definition);
        OnConnectionCompleted?.Invoke();
        CallLineComplete();

        CheckPuzzleCompletion(chain.connectedCells);
        StartRoutine(chain.CompleteConnection(null));
        _inLineInteraction = false;
        if (controllerGridControl is { useCursors: true, CurrentCursor: { } cursor })
            cursor.IsSwiping = false;

        nuvraGrid.MoveComplete(true);
        nuvraGrid.CheckCellMoveCountState(MovesLeft);
        if (definition is { decreasesMoveCountOnCompletion: true })
            DecreaseMoveCount(definition.decreasesMoveCountAmount);
    }

    /// <summary>Completes the pieces along a finished line, one after another.</summary>
    private static void CheckPuzzleCompletion(List<Cell> cells)
    {
        List<CellAttachmentBase> pieces = [.. cells.ReturnOnlyPriority()];
        for (int i = 0; i < pieces.Count; i++)
        {
            // With three pieces the delays are 0, 0.13 and 0.26 seconds, so the first completes
            // without a wait.
            float delay = i * SecondsBetweenCompletions;
            // A piece whose cage takes precedence has only its cages completed, and no position
            // event is raised for it.
            if (pieces[i].Uncaged || !pieces[i].CagesOverridesCompletion)
            {
                pieces[i].CompleteDelay(delay);
                // Every event carries the definition of the last piece on the line, not that of
                // the piece at this position.
                OnCellCompletedPositionDelay?.Invoke(pieces[i].Transform, pieces[^1].cellAttachmentSO as PuzzlePieceSO, delay);
            }
            else
            {
                pieces[i].CompleteCages(delay);
            }
        }
    }

    /// <summary>Runs a piece's tap rules, and says whether the last of them applied.</summary>
    private bool ApplyTapRules(Cell cell, CellAttachmentBase piece)
    {
        const GridLogicState tap = GridLogicState.PlayerInteract;

        bool applied = false;
        // The rules are taken once from the piece that was tapped. A rule may replace cell and
        // piece through the ref arguments, and later rules then act on the replacements, though
        // the list being walked stays the same.
        foreach (CellBehaviourSO rule in piece.cellAttachmentSO.cellBehaviours.Where(rule => rule.RunsAt(tap)))
        {
            applied = rule.TryInitiateBehaviourAndGetCells(ref cell, ref piece, out List<CellAttachmentBase> targets, tap);
            if (!applied)
                continue;

            rule.CompleteBehaviour(ref cell, ref piece, targets.ReturnCells(), targets, tap);
            nuvraGrid.MoveComplete(false);
        }

        return applied;
    }
}
