/*
 * Turns the input movement's events into the character's state, animator values and static events
 * for the room. ListenToMovement attaches five handlers and StopListeningToMovement detaches the
 * same five. A step begins in the start handler, which checks for floor and sets Moving, and ends
 * in the complete handler, which clears it; turns, cell switches and cancellations are passed on
 * by their own handlers. The behaviour overrides cover contact with other pieces: applying a rule
 * can shake the camera and play the push, while receiving one can count towards the bouncer
 * achievement.
 */
using Gridlark.Achievements;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Movement;
using Tamberlyn.NuvraTools.Haptics;

namespace Gridlark.Player;

// Walking, facing, pushing and being pushed, re-raised as the events that the rest of the room listens to.
public partial class PlayerCharacter
{
    private const int ach_PUSHMAXCOUNT = 100;

    /// <summary>
    /// Static, so it is shared by all player characters and outlives each of them: the achievement
    /// is triggered from here at most once while the program runs.
    /// </summary>
    private static bool ch_completed;

    public ShakeSource? camShakePush;
    public HapticsClip? hitHaptic;

    /// <summary>Completed by the hundredth brush with a bouncer.</summary>
    public MiscAchievementTrigger? achievementTrigger;

    private bool moving;
    private Directions _facingDirection = Directions.Down;

    public delegate void PlayerCharacterEventWithID(PlayerCharacter player, int movementID, Cell cell);

    /// <summary>A step towards a floor cell has been accepted. It may yet be blocked.</summary>
    public static event PlayerCharacterEvent? OnPlayerCharacterStartMovement;

    public static event PlayerCharacterEvent? OnPlayerCharacterEndMovement;

    public static event PlayerCharacterEvent? OnPlayerCharacterCancelledMovement;

    /// <summary>A step of the player's own has changed their cell.</summary>
    public static event PlayerCharacterEventWithID? OnPlayerCharacterMoveCellSwitch;

    public static event CellAttachmentInputMovement.PuzzlePieceDirectionEvent? onCurrentDirectionChange;

    public static event PuzzlePieceBehaviourAppliedEvent? OnPlayerCharacterBehaviourStartedReceived;

    public enum Directions
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    /// <summary>
    /// Setting this also rereads the surface under the character, so footsteps follow the floor at
    /// both the start and the end of a step. Writing the field directly skips that and the
    /// animator.
    /// </summary>
    public bool Moving
    {
        get => moving;
        set
        {
            moving = value;
            animator?.SetBool(anim_moving, value);
            SetFootstepMaterialBasedOnCell(GetCell);
        }
    }

    public int moveX
    {
        get;
        set
        {
            field = value;
            animator?.SetFloat(anim_moveX, value);
        }
    }

    public int moveY
    {
        get;
        set
        {
            field = value;
            animator?.SetFloat(anim_moveY, value);
        }
    }

    /// <summary>Whether there is floor next to the player along an input's stronger axis. A tie goes to the vertical.</summary>
    public bool HasTargetCellForInput(float x, float y)
    {
        // Input within 0.01 of the centre counts as none, since the squared length is compared
        // with 0.0001.
        if (x * x + y * y <= 0.0001f)
            return false;

        // An input of (0.5, -0.5) is a tie, so the vertical axis wins and the answer is South;
        // (-0.8, 0.3) gives West.
        CellDirections direction = MathF.Abs(x) > MathF.Abs(y)
            ? x >= 0f ? CellDirections.East : CellDirections.West
            : y >= 0f ? CellDirections.North : CellDirections.South;
        // A missing neighbour fails the pattern, so the edge of the grid counts as no floor.
        return this.Neighbour(direction) is { hasActiveAttachment: true };
    }

    public override void OnBehaviourStartedApplied(CellBehaviourSO rule, CellAttachmentBase receiver)
    {
        base.OnBehaviourStartedApplied(rule, receiver);
        PlayHitHaptic();
        // Only pushes that succeed shake the camera. A failed push still gets the push animation
        // below.
        if (rule is CellBehaviourSO_Push or CellBehaviourSO_PushBin)
            camShakePush?.Shake();

        if (rule is CellBehaviourSO_Push or CellBehaviourSO_PushBin or CellBehaviourSO_PushFailed)
            TriggerPushAnimation();
    }

    public override void OnBehaviourStartedReceieved(CellBehaviourSO rule, CellAttachmentBase actor)
    {
        base.OnBehaviourStartedReceieved(rule, actor);
        // The base class is told of the rule in any case, but an inactive character counts no hit
        // and raises no event.
        if (!IsActive)
            return;

        if (actor.Is(PuzzlePieceType.Bouncer_12))
            TakeBouncerHit();

        OnPlayerCharacterBehaviourStartedReceived?.Invoke(rule, actor);
    }

    public override void BehaviourAppliedDelay(CellBehaviourSO rule, CellAttachmentBase actor, float delay)
    {
        base.BehaviourAppliedDelay(rule, actor, delay);
        if (IsActive)
            PlayHitHaptic();
    }

    private void PlayHitHaptic() => NuvraHaptics.Instance.Play(hitHaptic);

    private void TakeBouncerHit()
    {
        PlayHitHaptic();
        PlayerCharacterHitTracker tracker = PlayerCharacterHitTracker.Instance;
        tracker.PlayerHit();
        // The counter is read after this hit is reported. At 99 nothing happens; at 100 or more
        // the achievement is completed, unless that has already been done.
        if (tracker.HitCounter < ach_PUSHMAXCOUNT || ch_completed)
            return;

        ch_completed = true;
        achievementTrigger?.CompleteAchievement();
    }

    private void ListenToMovement()
    {
        _inputMovement.moveStartEvent += InputMovementOnmoveStartEvent;
        _inputMovement.moveCompleteEvent += InputMovementOnmoveCompleteEvent;
        _inputMovement.moveCancelledEvent += InputMovementOnmoveCancelledEvent;
        _inputMovement.OnCurrentDirectionChange += OnCurrentDirectionChange;
        _inputMovement.moveCellSwitch += InputMovementOnmoveCellSwitch;
    }

    /// <summary>
    /// Has to mirror ListenToMovement line for line: a handler added there and not removed here
    /// would go on reacting after the character stops listening.
    /// </summary>
    private void StopListeningToMovement()
    {
        _inputMovement.moveStartEvent -= InputMovementOnmoveStartEvent;
        _inputMovement.moveCompleteEvent -= InputMovementOnmoveCompleteEvent;
        _inputMovement.moveCancelledEvent -= InputMovementOnmoveCancelledEvent;
        _inputMovement.OnCurrentDirectionChange -= OnCurrentDirectionChange;
        _inputMovement.moveCellSwitch -= InputMovementOnmoveCellSwitch;
    }

    private void InputMovementOnmoveStartEvent(Vector2 input, int movementID)
    {
        // With no floor ahead the step is ignored here: no start event, no walking animation, and
        // a pose is not interrupted.
        if (!HasTargetCellForInput(input.X, input.Y))
            return;

        // A character that is inactive in the scene raises no events, but its moving state is
        // still set below.
        if (Owner.ActiveInHierarchy)
        {
            OnPlayerCharacterStartMovement?.Invoke(this);
            if (_activePlayer)
                OnEnableNPCInteraction?.Invoke();
        }

        Moving = true;
        InterruptPose();
    }

    private void InputMovementOnmoveCompleteEvent()
    {
        // Cleared before the event goes out, so listeners that look at Moving see the character at
        // rest.
        Moving = false;
        OnPlayerCharacterEndMovement?.Invoke(this);
    }

    private void InputMovementOnmoveCancelledEvent() => OnPlayerCharacterCancelledMovement?.Invoke(this);

    private void InputMovementOnmoveCellSwitch(int movementID, Cell cell) => OnPlayerCharacterMoveCellSwitch?.Invoke(this, movementID, cell);

    /// <summary>
    /// West, for example, gives Left with (-1, 0). A value outside the four directions keeps the
    /// last facing but sets both axes to zero. The event goes out last, when facing and animator
    /// are up to date.
    /// </summary>
    private void OnCurrentDirectionChange(CellDirections direction, int movementID)
    {
        (_facingDirection, moveX, moveY) = direction switch
        {
            CellDirections.North => (Directions.Up, 0, 1),
            CellDirections.East => (Directions.Right, 1, 0),
            CellDirections.South => (Directions.Down, 0, -1),
            CellDirections.West => (Directions.Left, -1, 0),
            _ => (_facingDirection, 0, 0),
        };
        onCurrentDirectionChange?.Invoke(direction, movementID);
    }

    /// <summary>
    /// The direction goes unused, because the push animation works from the facing already stored.
    /// </summary>
    private void OnBumpBehaviourCompleteAnimTrigger(CellDirections direction) => TriggerPushAnimation();
}
