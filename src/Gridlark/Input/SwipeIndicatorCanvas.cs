using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Input;

/// <summary>Shows the direction of a swipe where it began, for as long as the press lasts.</summary>
public sealed class SwipeIndicatorCanvas : Component
{
    // In the order of SwipeDirection.
    private static readonly AnimId[] Directions = ["swipe_up", "swipe_right", "swipe_down", "swipe_left"];
    private static readonly AnimId ScaleUp = new("scale_up");
    private static readonly AnimId ScaleDown = new("scale_down");

    /// <summary>The indicator's picture, on a screen canvas.</summary>
    public Transform _rect = null!;

    public GraphPlayer _animator = null!;

    private bool swiped;

    public void OnSwipeIndicator(SwipeDirection dir, Vector2 startPos)
    {
        swiped = true;
        _animator.SetTrigger(Directions[(int)dir]);
        _animator.SetTrigger(ScaleUp);
        _rect.Position = startPos.WithZ(0);
        _rect.Cut();
    }

    public void OnInputEnd()
    {
        if (swiped)
            _animator.SetTrigger(ScaleDown);
        swiped = false;
    }

    protected override void OnEnable()
    {
        SwipeIndicatorTrigger.OnSwipeTriggerIndicator += OnSwipeIndicator;
        SwipeIndicatorTrigger.OnSwipeInputEnd += OnInputEnd;
    }

    protected override void OnDisable()
    {
        SwipeIndicatorTrigger.OnSwipeTriggerIndicator -= OnSwipeIndicator;
        SwipeIndicatorTrigger.OnSwipeInputEnd -= OnInputEnd;
    }
}
