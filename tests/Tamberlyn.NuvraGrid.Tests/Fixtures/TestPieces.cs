/*
 * Supplies the pieces that test boards are made of: a type known by its sign, a piece that records
 * what rules tell it, and a level with no parent puzzle. A piece takes its identity, order and
 * interactability from its type. One built with a Gate passes each cell update on to it and runs
 * the callback when attached to a cell, which is how moves get reported; a piece without a Gate
 * does neither.
 */
using Tamberlyn.NuvraGrid.Movement;
using Tamberlyn.NuvraGrid.Undo;

namespace Tamberlyn.NuvraGrid.Tests;

/// <summary>A piece type, known on a test board by its sign.</summary>
public sealed class TestType(char sign, int id) : CellAttachmentSO
{
    public char Sign => sign;

    public override int puzzlePieceID => id;

    public override bool available => true;
}

/// <summary>A piece that notes what it is told. The player's reports its moves as a game's would.</summary>
public sealed class TestPiece(TestType type, Action playerAttached) : CellAttachmentBase
{
    public CellAttachmentInputMovement? Gate { get; init; }

    public char Sign => type.Sign;

    public List<string> Heard { get; } = [];

    public override CellAttachmentSO cellAttachmentSO => type;

    public override int attachmentID => type.puzzlePieceID;

    public override int orderOfOperation => type.orderOfOperation;

    public override bool IsInteractable => type.isInteractable;

    public override AttachmentState CaptureState() => new DefaultAttachmentState(attachmentID, behaviourTypeState);

    /// <summary>
    /// Restores the behaviour state alone, since the ID comes from the type and cannot differ after
    /// an undo.
    /// </summary>
    public override void ApplyState(AttachmentState state) => behaviourTypeState = state.behaviourTypeState;

    public override void CheckAvailableConditions(int moveRemaining) => IsEnabled = true;

    public override void CellUpdate() => Gate?.UpdateMovement();

    public override void AttachToCell(Cell cell, bool switchingToPotentialNewCell, bool fromBehaviour)
    {
        base.AttachToCell(cell, switchingToPotentialNewCell, fromBehaviour);
        // The base call has attached the piece by now, so the callback sees it in its new cell.
        if (Gate is not null)
            playerAttached();
    }

    public override void DespawnCell()
    {
        base.DespawnCell();
        Gate?.ResetMovement();
    }

    public override void OnBehaviourStartedReceieved(CellBehaviourSO cellBehaviourSoMoveTo, CellAttachmentBase cellAttachmentEffector) =>
        Heard.Add($"{Kind(cellBehaviourSoMoveTo)} starts");

    public override void OnBehaviourCompletedReceieved(CellBehaviourSO cellBehaviourSoMoveTo, CellAttachmentBase cellAttachment) =>
        Heard.Add($"{Kind(cellBehaviourSoMoveTo)} ends");

    public override void BehaviourAppliedDelay(CellBehaviourSO cellBehaviourSoMoveTo, CellAttachmentBase cellAttachment, float delay) =>
        Heard.Add($"{Kind(cellBehaviourSoMoveTo)} in {delay:0.##}");

    /// <summary>
    /// Takes what follows the last underscore of the rule's class name, so CellBehaviourSO_Push is
    /// noted as "Push starts". A name without an underscore is kept whole.
    /// </summary>
    private static string Kind(CellBehaviourSO rule) => rule.GetType().Name.Split('_')[^1];
}

public sealed class TestLevel : PuzzleData
{
    public override ParentPuzzleBox<T>? GetPuzzleParent<T>() => null;
}
