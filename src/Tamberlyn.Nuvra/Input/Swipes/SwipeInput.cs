using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>Turns a press followed by a drag into one of four directions.</summary>
public sealed class SwipeInput : Component
{
    /// <summary>In pixels; the drag must be longer.</summary>
    public float minSwipeDistance = 50;

    /// <summary>Unscaled seconds for which the press must have lasted.</summary>
    public float minSwipeTime = 0.5f;

    /// <summary>Listens whenever the component is enabled, without a call to <see cref="Activate"/>.</summary>
    public bool autoEnable;

    /// <summary>One swipe a press. Without it a long drag swipes every frame.</summary>
    public bool callOnce = true;

    public readonly EventList swipeAll = [];
    public readonly EventList swipeUp = [];
    public readonly EventList swipeRight = [];
    public readonly EventList swipeDown = [];
    public readonly EventList swipeLeft = [];

    private Vector2 startPos;
    private float startTime;
    private bool waitForReset;
    private bool isSwiping;
    private bool activated;
    private InputMeta inputType;

    public event Action<SwipeDirection>? inputSwipeDirection;

    /// <summary>The press has ended, whether or not it was a swipe.</summary>
    public event Action? OnInputEnd;

    public Vector2 StartPos => startPos;

    public void Activate()
    {
        if (activated)
            return;

        InputManager.onStartTap += BeginPress;
        InputManager.onTouchStart += BeginPress;
        InputManager.onTouchEnd += EndPress;
        InputManager.onPosition += TestForSwipe;
        InputManager.onTapUp += EndPress;
        activated = true;
    }

    public void DeActivate()
    {
        if (!activated)
            return;

        InputManager.onStartTap -= BeginPress;
        InputManager.onTouchStart -= BeginPress;
        InputManager.onTouchEnd -= EndPress;
        InputManager.onPosition -= TestForSwipe;
        InputManager.onTapUp -= EndPress;
        activated = false;
    }

    protected override void OnEnable()
    {
        if (autoEnable)
            Activate();
    }

    protected override void OnDisable()
    {
        if (autoEnable)
            DeActivate();
    }

    protected override void OnDestroy() => DeActivate();

    /// <summary>The direction of the longer axis; none for an exact diagonal.</summary>
    private static SwipeDirection? DirectionOf(Vector2 drag) => (Math.Abs(drag.X) - Math.Abs(drag.Y)) switch
    {
        > 0 => drag.X < 0 ? SwipeDirection.Left : SwipeDirection.Right,
        < 0 => drag.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down,
        _ => null,
    };

    private void BeginPress(InputMeta input)
    {
        inputType = input;
        startPos = input.screenPos;
        startTime = Clock.UnscaledTime;
        waitForReset = false;
        isSwiping = true;
    }

    private void EndPress(InputMeta input)
    {
        isSwiping = false;
        OnInputEnd?.Invoke();
    }

    private void TestForSwipe(InputMeta input)
    {
        if (!isSwiping || waitForReset || !InputManager.IsTappedDown || input.isTouch != inputType.isTouch || UIPointer.IsOverInterface)
            return;

        var drag = input.screenPos - startPos;
        if (Clock.UnscaledTime - startTime < minSwipeTime || drag.Length() <= minSwipeDistance || DirectionOf(drag) is not { } direction)
            return;

        inputSwipeDirection?.Invoke(direction);
        swipeAll.Invoke();
        ListFor(direction).Invoke();
        waitForReset = callOnce;
    }

    private EventList ListFor(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => swipeUp,
        SwipeDirection.Right => swipeRight,
        SwipeDirection.Down => swipeDown,
        _ => swipeLeft,
    };
}
