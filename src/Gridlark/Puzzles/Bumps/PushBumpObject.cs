using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>Lets a piece give way by one cell, when it is bumped or when it is told to.</summary>
public sealed class PushBumpObject : Component
{
    public required PuzzlePiece _puzzlePiece;

    /// <summary>The rule that the move is reported as.</summary>
    public CellBehaviourSO? _behaviour_PushBump;
    public required MovementBehaviourSO _movementBehaviour_PushBump;
    public GraphPlayer? _animator;

    /// <summary>How many times it gives way in one life; 0 or less for no limit.</summary>
    public int _maxTriggers = 1;
    public bool _triggerFromBump;
    public BumpObject? _bumpObject;
    public EventList _event_OnPushBump = [];

    /// <summary>Off, the piece goes through the motions but stays where it is.</summary>
    public bool triggerMovementEvent = true;

    public bool _triggerAnimations;
    public string _animTriggerPushBumpLeft = "";
    public string _animTriggerPushBumpRight = "";
    public string _animTriggerPushBumpUp = "";
    public string _animTriggerPushBumpDown = "";
    public string _animTriggerPushBumpFailLeft = "";
    public string _animTriggerPushBumpFailRight = "";
    public string _animTriggerPushBumpFailUp = "";
    public string _animTriggerPushBumpFailDown = "";

    private int _triggers;

    public event Action<CellDirections>? OnPushBumpDirection;

    public event Action<CellDirections>? OnPushBumpFailDirection;

    private FourWays<string> _animTriggerPushBump =>
        new(_animTriggerPushBumpUp, _animTriggerPushBumpRight, _animTriggerPushBumpDown, _animTriggerPushBumpLeft);

    private FourWays<string> _animTriggerPushBumpFail =>
        new(_animTriggerPushBumpFailUp, _animTriggerPushBumpFailRight, _animTriggerPushBumpFailDown, _animTriggerPushBumpFailLeft);

    public void OnReceiveBump(CellDirections direction) => TryTriggerPushBump(direction, null);

    /// <param name="actor">Who is to be credited with the move; the piece itself if null.</param>
    public void TryTriggerPushBump(CellDirections direction, CellAttachmentBase? actor)
    {
        Cell? next = _puzzlePiece.Neighbour(direction);
        if ((_maxTriggers > 0 && _triggers >= _maxTriggers) || next is { hasActiveAttachment: false })
            return;

        if (next is not { CellCanBeShared: true } || next.HasAttachmentsBlockFurtherMovement())
        {
            OnPushBumpFailDirection?.Invoke(direction);
            Animate(_animTriggerPushBumpFail, direction);
            return;
        }

        OnPushBumpDirection?.Invoke(direction);
        Animate(_animTriggerPushBump, direction);
        if (triggerMovementEvent)
        {
            _puzzlePiece.InitiateCellSwitchMove(next, _movementBehaviour_PushBump.MovementBehaviour, actor ?? _puzzlePiece, _behaviour_PushBump);
            _puzzlePiece.SwitchCell(true);
        }

        _event_OnPushBump.Invoke();
        _triggers++;
    }

    protected override void OnEnable()
    {
        _triggers = 0;
        if (_triggerFromBump)
            _bumpObject?.OnReceiveBump += OnReceiveBump;
    }

    protected override void OnDisable()
    {
        _triggers = 0;
        _bumpObject?.OnReceiveBump -= OnReceiveBump;
    }

    private void Animate(FourWays<string> triggers, CellDirections direction)
    {
        if (_triggerAnimations)
            _animator?.SetTrigger(triggers, direction);
    }
}
