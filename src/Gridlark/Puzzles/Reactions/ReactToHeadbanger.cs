/*
 * Translates four direction-specific rules into one kind of push: it interrupts a moving dancer,
 * triggers the driven animation, then tells the listeners. The override does not call the base, so
 * the base's filter, warps and change of drawing order play no part here, and other rules are
 * ignored.
 */
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

/// <summary>The reaction to being driven along by a headbanger.</summary>
public sealed class ReactToHeadbanger : ReactToBase
{
    public CellBehaviourSO? _behaviour_HeadbangerPush_Left;
    public CellBehaviourSO? _behaviour_HeadbangerPush_Right;
    public CellBehaviourSO? _behaviour_HeadbangerPush_Up;
    public CellBehaviourSO? _behaviour_HeadbangerPush_Down;
    public EventList _event_Push = [];

    public event Action<CellDirections>? OnHeadbangerPushDirection;

    public event Action? OnHeadbangerPush;

    public override void ReactToBehaviourStarted(CellBehaviourSO rule, CellAttachmentBase actor)
    {
        if (rule == _behaviour_HeadbangerPush_Left)
            HeadbangerPush(CellDirections.West);
        else if (rule == _behaviour_HeadbangerPush_Right)
            HeadbangerPush(CellDirections.East);
        else if (rule == _behaviour_HeadbangerPush_Up)
            HeadbangerPush(CellDirections.North);
        else if (rule == _behaviour_HeadbangerPush_Down)
            HeadbangerPush(CellDirections.South);
    }

    private void HeadbangerPush(CellDirections direction)
    {
        // A dancer in mid-move is told to escape its current behaviour before the push animation
        // is triggered, not after.
        if (_puzzlePiece is Dancer { IsMoving: true } dancer)
            dancer.TriggerEscapeCurrentBehaviour();

        _animator?.SetTrigger(PushTriggers.Driven, direction);
        OnHeadbangerPushDirection?.Invoke(direction);
        OnHeadbangerPush?.Invoke();
        _event_Push.Invoke();
    }
}
