using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Behaviours.Movement;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraGrid;

/// <summary>The marker that shows which cell of one layer the gamepad points at.</summary>
public class ControllerGridCursor : Component, iGameInputType
{
    public delegate void ControllerCursorEvent();

    private static readonly AnimId ShowParameter = new("show");
    private static readonly AnimId SwipingParameter = new("isSwiping");
    private static readonly AnimId SelectTrigger = new("Select");
    private static readonly AnimId SelectFailedTrigger = new("SelectFailed");
    private static readonly AnimId MoveFailedTrigger = new("MoveFailed");

    public GraphPlayer? animator;

    /// <summary>The cursor glides to a new cell instead of jumping.</summary>
    public bool useLerp;

    public float lerpDuration = 3;
    public bool useMoveBehaviour;

    /// <summary>A follower that trails the cursor, and jumps with it when the cursor is placed.</summary>
    public INuvraMove? smoothPosObject;

    /// <summary>The devices for which the cursor shows.</summary>
    public DeviceType deviceType;

    private Transform? target;
    private Routine? lerp;

    /// <summary>A cursor was given its first cell.</summary>
    public static event ControllerCursorEvent? ControllerCursorGetTarget;

    public DeviceType SpecifiedDeviceType => deviceType;

    public ControlType SpecifiedControlType => ControlType.None;

    public bool ShowCursor
    {
        get;
        set
        {
            field = value;
            animator?.SetBool(ShowParameter, value && DeviceFilter.hasCorrectInputType);
        }
    }

    public bool IsSwiping
    {
        get;
        set
        {
            field = value;
            animator?.SetBool(SwipingParameter, value);
        }
    }

    private iGameInputType DeviceFilter => this;

    public void InputDeviceHasChanged(DeviceType deviceType, ControlType controlType, Device? device) =>
        animator?.SetBool(ShowParameter, ShowCursor && DeviceFilter.hasCorrectInputType);

    public void Select() => animator?.SetTrigger(SelectTrigger);

    public void SelectFailed() => animator?.SetTrigger(SelectFailedTrigger);

    public void MoveFailed() => animator?.SetTrigger(MoveFailedTrigger);

    public void SetTarget(Cell cell)
    {
        // The pointer names its cell every frame, which must not restart the glide.
        if (target == cell.Transform && lerp is { IsRunning: true })
            return;

        Aim(cell);
        if (useLerp && Transform.Position != cell.Transform.Position)
            lerp = StartRoutine(Glide(cell.Transform));
        else
            Transform.Position = cell.Transform.Position;
    }

    /// <summary>Jumps to a cell.</summary>
    public void SetPosition(Cell cell)
    {
        Aim(cell);
        Transform.Position = cell.Transform.Position;
        if (useMoveBehaviour)
            smoothPosObject?.ResetCurrentPosition();
    }

    protected override void OnEnable() => DeviceFilter.Subscribe();

    protected override void OnDisable() => DeviceFilter.UnSubscribe();

    private void Aim(Cell cell)
    {
        if (target is null)
            ControllerCursorGetTarget?.Invoke();

        target = cell.Transform;
        StopRoutine(lerp);
    }

    private IEnumerator<Wait> Glide(Transform goal)
    {
        var startPosition = Transform.Position;
        for (var elapsed = 0f; elapsed < lerpDuration; elapsed += Clock.Delta)
        {
            Transform.Position = Maths.Lerp(startPosition, goal.Position, elapsed / lerpDuration);
            yield return Wait.Frame;
        }

        Transform.Position = goal.Position;
    }
}
