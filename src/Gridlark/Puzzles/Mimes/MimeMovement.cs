using Gridlark.Player;
using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Movement;
using static Gridlark.Puzzles.PuzzlePieceType;

namespace Gridlark.Puzzles;

/// <summary>Takes each step that the player takes, or its opposite. This file is the stepping; the other is the watching.</summary>
public partial class MimeMovement : CellAttachmentMovementBase
{
    private static readonly FourWays<string> Succeeded = new("moveSuccessUp", "moveSuccessRight", "moveSuccessDown", "moveSuccessLeft");
    private static readonly FourWays<string> Failed = new("moveFailedUp", "moveFailedRight", "moveFailedDown", "moveFailedLeft");

    private static readonly HashSet<int> NonMoveableIDS =
    [
        (int)Obstacle_9, (int)Bouncer_12, (int)RaverGirl_13, (int)Clown_18, (int)Headbanger_20, (int)OneWay_NotWalkable_27,
        (int)Bin_Tipped_29, (int)GothGirl_30, (int)Skater_31, (int)TileBlocker_39, (int)HatchTutorial_Sign_43, (int)CrowdNPC_45,
    ];

    public GraphPlayer? animator;

    /// <summary>The rule whose motion a step has, and which it is reported as.</summary>
    public CellBehaviourSO_MoveTo moveTo = null!;
    public bool invertDirection;

    private readonly Queue<Movement> movements = [];
    private PuzzlePiece mime = null!;
    private bool runningMovement;

    public delegate void MimeMovedDelegate(MimeMovement mime);

    public static event MimeMovedDelegate? onMimeMoveStart;

    /// <summary>The steps being carried out at this moment, over all mimes.</summary>
    public static int mimeMovements { get; private set; }

    /// <summary>The cell of the last step tried.</summary>
    public Transform? potentialCell { get; private set; }

    // A step is decided all at once, so there is nothing to advance each frame and nothing under way to cancel.
    public override void UpdateMovement()
    {
    }

    public override void CancelMovement()
    {
    }

    public override void ResetMovement()
    {
        StopAllRoutines();
        ForgetPlayer();
        mimeMovements = 0;
        potentialCell = null;
        runningMovement = false;
        movements.Clear();
    }

    /// <summary>Carries out the queued steps.</summary>
    public void ApplyMovement()
    {
        if (runningMovement)
            return;

        runningMovement = true;
        while (movements.Count > 0)
        {
            onMimeMoveStart?.Invoke(this);
            mimeMovements++;
            moving = false;
            _currentDirection = Heading(movements.Dequeue().direction);
            bool stepped = TryStep();
            animator?.SetTrigger(stepped ? Succeeded : Failed, _currentDirection);
            mimeMovements--;
            mime.CancelCellSwitch(false);
            mime.Grid.MoveComplete(false);
        }

        runningMovement = false;
    }

    protected override void OnCreate() => mime = Require<PuzzlePiece>();

    private CellDirections Heading(CellDirections copied) => invertDirection ? Nuvra2DGridManager.GetOppositeDirection(copied) : copied;

    private bool TryStep()
    {
        if (mime.Neighbour(_currentDirection) is not { hasActiveAttachment: true } target)
            return false;

        potentialCell = target.Transform;
        bool isOpen = !target.HasAttachment(NonMoveableIDS) && CanMove(mime, target, compareDistance: false);

        // The mime ahead is not moved by this step: it takes its own copy of it.
        bool follows = !isOpen && !invertDirection && PlayerCharacterMovement.CanFollowMime(target, _currentDirection);
        if (!isOpen && !follows)
            return false;

        mime.InitiateCellSwitchMove(target, moveTo._movementBehaviour, mime, moveTo);
        bool commit = true;
        if (isOpen && CheckMoveAndApplyBehaviours(target, mime, compareDistance: false, ref commit))
        {
            mime.CancelCellSwitch(true);
            return false;
        }

        mime.SwitchCell(true);
        return true;
    }

    private readonly record struct Movement(CellDirections direction);
}
