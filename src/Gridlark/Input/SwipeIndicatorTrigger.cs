/*
 * Relays the swipes of one detector through static events, so listeners need no reference to this
 * component. The detector must be assigned before enabling, because the subscriptions are made on
 * it then and taken back on disabling.
 */
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Input;

/// <summary>Passes one detector's swipes on to the <see cref="SwipeIndicatorCanvas"/>, whichever scene that is in.</summary>
public sealed class SwipeIndicatorTrigger : Component
{
    public SwipeInput _swipeInput = null!;

    public delegate void SwipeIndicatorDirEvent(SwipeDirection direction, Vector2 startPos);

    public delegate void SwipeIndicatorEvent();

    public static event SwipeIndicatorDirEvent? OnSwipeTriggerIndicator;

    public static event SwipeIndicatorEvent? OnSwipeInputEnd;

    /// <summary>
    /// The detector's event carries just the direction, so the start point is read from the
    /// detector at this moment.
    /// </summary>
    public void TriggerIndicator(SwipeDirection swipeDirection) => OnSwipeTriggerIndicator?.Invoke(swipeDirection, _swipeInput.StartPos);

    public void OnInputEnd() => OnSwipeInputEnd?.Invoke();

    protected override void OnEnable()
    {
        _swipeInput.inputSwipeDirection += TriggerIndicator;
        _swipeInput.OnInputEnd += OnInputEnd;
    }

    protected override void OnDisable()
    {
        _swipeInput.inputSwipeDirection -= TriggerIndicator;
        _swipeInput.OnInputEnd -= OnInputEnd;
    }
}
