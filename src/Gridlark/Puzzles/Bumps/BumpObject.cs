using Gridlark.Player;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>Lets a piece feel a bump and pass it on, so that it ripples down a row of patrons one after another.</summary>
public sealed partial class BumpObject : Component
{
    public required PuzzlePiece _puzzlePiece;

    /// <summary>Flinch when bumped.</summary>
    public bool _receiveBump;

    /// <summary>Pass a received bump on.</summary>
    public bool _triggerBump;

    /// <summary>The player's failing to push this piece counts as bumping it.</summary>
    public bool _receiveBumpOnFailedPush;

    /// <summary>A bouncer's failing to shove this piece bumps the next one.</summary>
    public bool _triggerBumpOnFailedPush = true;

    // Whether the rules that act on the piece are listened to at all, for flinching and for passing on.
    public bool _receiveBumpOnBehaviourApplied;
    public bool _triggerBumpOnBehaviourApplied;

    // Which ways a bump may be travelling to be felt.
    public bool _receiveBumpFromLeft = true;
    public bool _receiveBumpFromRight = true;
    public bool _receiveBumpFromUp = true;
    public bool _receiveBumpFromDown = true;

    /// <summary>Seconds before the next cell feels a bump that is passed on.</summary>
    public float _bumpAnimationTriggerDelay = 0.1f;
    public float _triggerBumpCooldown = 0.1f;

    public EventList _event_OnTriggerBump = [];
    public EventList _event_OnReceiveBump = [];

    public CellBehaviourSO_Bump? _behaviour_Bump;
    public CellBehaviourSO? _behaviour_BouncerPushLeftFailed;
    public CellBehaviourSO? _behaviour_BouncerPushRightFailed;
    public CellBehaviourSO_PushFailed? _behaviour_PlayerPushFailed;

    private float _nextAllowedTriggerBumpTime;

    /// <summary>The piece itself ran into something.</summary>
    public event Action<CellDirections>? OnBumpBehaviourCompleteAnimTrigger;

    /// <summary>The piece was bumped: the way the bump travels if that is sideways, and the side it came from if it is up or down.</summary>
    public event Action<CellDirections>? OnReceiveBump;

    public static bool TryGetQueuedBumpDirection(int x, int y, out PlayerCharacter.Directions direction)
    {
        direction = (x, y) switch
        {
            ( > 0, _) => PlayerCharacter.Directions.Right,
            ( < 0, _) => PlayerCharacter.Directions.Left,
            (_, > 0) => PlayerCharacter.Directions.Up,
            _ => PlayerCharacter.Directions.Down,
        };
        return (x, y) != (0, 0);
    }

    public void SetReceiveBump(bool receive) => _receiveBump = receive;

    public bool CanTriggerBump() => HasCooledDown(ref _nextAllowedTriggerBumpTime, _triggerBumpCooldown);

    public void ReceiveBumpFromDirection(CellDirections direction)
    {
        if (Steps.TryGet(direction, out Int2 step) && TryGetQueuedBumpDirection(step.X, step.Y, out PlayerCharacter.Directions travel))
            Bump(travel);
    }

    /// <summary>Receives a bump that is travelling in a direction.</summary>
    public void Bump(PlayerCharacter.Directions travel)
    {
        (bool isFelt, CellDirections onward, CellDirections reported) = travel switch
        {
            PlayerCharacter.Directions.Up => (_receiveBumpFromUp, CellDirections.North, CellDirections.South),
            PlayerCharacter.Directions.Down => (_receiveBumpFromDown, CellDirections.South, CellDirections.North),
            PlayerCharacter.Directions.Left => (_receiveBumpFromLeft, CellDirections.West, CellDirections.West),
            _ => (_receiveBumpFromRight, CellDirections.East, CellDirections.East),
        };
        if (isFelt && _receiveBump)
        {
            TrySetAnimatorTrigger(_animTriggerReceiveBump, onward);
            _event_OnReceiveBump.Invoke();
            OnReceiveBump?.Invoke(reported);
        }

        if (isFelt && _triggerBump)
            TriggerBumpFromDirection(onward);
    }

    public void TriggerBump(int x, int y)
    {
        if (!CanTriggerBump())
            return;

        _event_OnTriggerBump.Invoke();
        if (!TryGetQueuedBumpDirection(x, y, out PlayerCharacter.Directions travel))
            return;

        QueuePassOnAnimation(x > 0 ? CellDirections.East : x < 0 ? CellDirections.West : y > 0 ? CellDirections.North : CellDirections.South);
        if (_puzzlePiece is not { IsActive: true, GetCell: { } cell })
        {
            Log.Info("here");
            return;
        }

        if (_puzzlePiece.Grid.GetCell(cell.coords + new Coords(x, y, cell.gridID), cell.gridID, out Cell? next) && Bumpable(next).Any())
            StartRoutine(PassOn(next, travel));
    }

    public void TriggerBumpFromDirection(CellDirections direction)
    {
        if (Steps.TryGet(direction, out Int2 step))
            TriggerBump(step.X, step.Y);
    }

    protected override void OnCreate() => _animator ??= _puzzlePiece.animator;

    protected override void OnEnable()
    {
        _puzzlePiece.onBehaviourStartedReceived += OnRuleReceived;
        _puzzlePiece.OnBehaviourAppliedDelay += OnRuleReceivedLater;
        _puzzlePiece.onBehaviourStartedApplied += OnOwnRuleStarted;
    }

    protected override void OnDisable()
    {
        _puzzlePiece.onBehaviourStartedReceived -= OnRuleReceived;
        _puzzlePiece.OnBehaviourAppliedDelay -= OnRuleReceivedLater;
        _puzzlePiece.onBehaviourStartedApplied -= OnOwnRuleStarted;

        // The routines that would have removed them have just been stopped.
        ClearTriggerAnimBlockers();
        ClearReceiveAnimBlockers();
    }

    private static FourWays<Int2> Steps => new(new Int2(0, 1), new Int2(1, 0), new Int2(0, -1), new Int2(-1, 0));

    private static IEnumerable<BumpObject> Bumpable(Cell cell) => cell.GetAttachments().Select(piece => piece.Get<BumpObject>()).OfType<BumpObject>();

    private static bool HasCooledDown(ref float nextAllowed, float cooldown)
    {
        if (cooldown > 0f && Clock.Time < nextAllowed)
            return false;

        nextAllowed = Clock.Time + cooldown;
        return true;
    }

    private void OnRuleReceived(CellBehaviourSO rule, CellAttachmentBase actor) => Feel(rule, DirectionOf(rule));

    private void OnRuleReceivedLater(CellBehaviourSO rule, CellAttachmentBase actor, float delay)
    {
        // The rule is shared, and may have been used in another direction by the time the bump lands.
        CellDirections direction = DirectionOf(rule);
        if (delay > 0f)
            StartRoutine(FeelLater());
        else
            Feel(rule, direction);

        IEnumerator<Wait> FeelLater()
        {
            yield return Wait.Seconds(delay);
            if (actor.Owner.ActiveInHierarchy && actor is not PuzzlePiece { ReturningToPool: true })
                Feel(rule, direction);
        }
    }

    private CellDirections DirectionOf(CellBehaviourSO rule) =>
        rule == _behaviour_BouncerPushLeftFailed ? CellDirections.West
        : rule == _behaviour_BouncerPushRightFailed ? CellDirections.East
        : (rule as CellBehaviourSO_Directional)?.Direction ?? CellDirections.None;

    private void Feel(CellBehaviourSO rule, CellDirections direction)
    {
        bool isBump = rule == _behaviour_Bump;
        bool isFailedPush = rule == _behaviour_PlayerPushFailed;
        bool isFailedShove = rule == _behaviour_BouncerPushLeftFailed || rule == _behaviour_BouncerPushRightFailed;
        if (_receiveBumpOnBehaviourApplied && (isBump || (isFailedPush && _receiveBumpOnFailedPush)))
            ReceiveBumpFromDirection(direction);

        if (_triggerBumpOnBehaviourApplied && (isBump || isFailedPush || (isFailedShove && _triggerBumpOnFailedPush)))
            TriggerBumpFromDirection(direction);
    }

    private void OnOwnRuleStarted(CellBehaviourSO rule)
    {
        if (rule != _behaviour_Bump || _triggerAnimBlockers.Count > 0)
            return;

        OnBumpBehaviourCompleteAnimTrigger?.Invoke(_behaviour_Bump.Direction);
        if (_playAnimationWhenTriggeringBumpOnBehaviourComplete && CanPlayTriggerBumpAnimation())
            TrySetAnimatorTrigger(_animTriggerBehaviourCompleteDoBump, _behaviour_Bump.Direction);
    }

    private IEnumerator<Wait> PassOn(Cell next, PlayerCharacter.Directions travel)
    {
        yield return Wait.Seconds(_bumpAnimationTriggerDelay);
        foreach (BumpObject neighbour in Bumpable(next).Where(neighbour => neighbour.IsActiveAndEnabled))
            neighbour.Bump(travel);
    }
}
