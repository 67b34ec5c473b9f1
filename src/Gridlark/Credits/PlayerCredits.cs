/*
 * Drives the climb in rungs and turns it into smooth movement. Intro holds the climber still, lets
 * it in, takes the first rungs and then opens the input. After that OnFrame reads the input, Step
 * changes _moveSteps, and MoveLogic turns the rung into the height _targetOffset. OnFrame eases
 * the climber to that height, announces the fraction climbed, and moves the camera last so that it
 * uses the new height.
 */
using Gridlark.Behaviours;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Credits;

/// <summary>
/// The gatecrasher on the ladder out of the club. Each push up, or a press anywhere, climbs one rung; the camera follows, and the
/// height climbed is announced as a fraction for the music.
/// </summary>
public sealed class PlayerCredits : Component
{
    private const float PushedFar = 0.8f;
    private const int LowestRungByHand = 2;
    private const int LowestRungToDescendFrom = 3;

    public float _delayBeforeEnteringFrame = 1;
    public PlayerAction _inputRef_Move = null!;
    public float _moveSmoothTime = 0.15f;

    /// <summary>The world heights that make 0 and 1 of the fraction climbed.</summary>
    public Vector2 _playerMoveRange;

    public float _movementStepDelayTime = 0.4f;
    public bool _canMoveDown;
    public float _camSmoothSpeed = 0.3f;
    public bool _camLockToPlayerPosition;
    public float _camYOffset;

    /// <summary>The camera's heights at the foot and at the top, when it does not follow the climber's own height.</summary>
    public Vector2 _camMoveRange;

    public int _ladderRungs = 32;
    public float _ladderBottomPoint;

    /// <summary>The distance between rungs, by the number of the rung.</summary>
    public Curve _rungIntervalOverSteps = Curve.Constant(1);

    public GraphPlayer? _animator;
    public string _moveStepTrigger = "";
    public EventList _event_OnMove = [];

    private PlayerAction _moveAction = null!;
    private Transform? _creditsCamera;
    private Vector2 _moveInput;
    private float _ladderRungInterval;
    /// <summary>
    /// The world height the climber is easing towards, and not a distance from where it is.
    /// </summary>
    private float _targetOffset;
    private float _camSmoothVelocity;
    private float _playerLadderPosPercentage;
    private int _moveSteps;
    private bool _canMove = true;
    /// <summary>
    /// True for _movementStepDelayTime after each rung, so that a held push climbs at a steady pace
    /// and not once a frame.
    /// </summary>
    private bool _doingMoveDelay;
    private bool _allowMovementInput;
    private Vector3 _moveVelocity;

    public delegate void PlayerCreditsEvent();

    public delegate void PlayerLadderPercentEvent(float percent);

    public static event PlayerCreditsEvent? OnPlayerCreditsStart;

    public static event PlayerLadderPercentEvent? OnPlayerLadderPercentChange;

    /// <summary>The rung the climber is on, or on the way to.</summary>
    public int Rung => _moveSteps;

    public bool AtTheTop => _moveSteps >= _ladderRungs;

    public void ReceiveCreditsCameraTransform(Transform camera) => _creditsCamera = camera;

    public void MoveLogic()
    {
        _doingMoveDelay = true;
        CallLater(DisableDoingMoveDelay, _movementStepDelayTime, nameof(DisableDoingMoveDelay));

        // With the bottom at -4 and an interval of 1, rung 3 lies at -1. _moveSteps must be set
        // before this method is called.
        _targetOffset = _ladderBottomPoint + _ladderRungInterval * _moveSteps;
        if (_moveStepTrigger.Length > 0)
            _animator?.SetTrigger(_moveStepTrigger);

        _event_OnMove.Invoke();
    }

    public void DisableDoingMoveDelay() => _doingMoveDelay = false;

    protected override void OnCreate() => _moveAction = _inputRef_Move.Copy();

    protected override void OnEnable()
    {
        _moveAction.Enable();
        CreditsCamera.OnCreditsCameraBroadcastTransform += ReceiveCreditsCameraTransform;
    }

    protected override void OnDisable()
    {
        _moveAction.Disable();
        CreditsCamera.OnCreditsCameraBroadcastTransform -= ReceiveCreditsCameraTransform;
    }

    protected override void OnStart()
    {
        // OnEnable has already subscribed to the camera's broadcast, so a camera that woke first
        // answers this event with its transform. One that wakes later broadcasts by itself.
        OnPlayerCreditsStart?.Invoke();
        StartRoutine(Intro());
    }

    protected override void OnFrame()
    {
        _ladderRungInterval = _rungIntervalOverSteps.Evaluate(_moveSteps);
        ReadInput();
        if (!_doingMoveDelay && _allowMovementInput)
            Step();

        if (_canMove)
        {
            Vector3 position = Transform.Position;
            Vector3 goal = position with { Y = _targetOffset };
            // Only the height is taken from the smoothing, so X and Z stay as they are.
            Transform.Position = position with { Y = Smoothing.Damp(position, goal, ref _moveVelocity, _moveSmoothTime, Clock.Delta).Y };

            // Not clamped: with a range of 0 to 20, a height of 5 gives 0.25 and a height of -2
            // gives -0.1. Listeners get the raw value, while FollowWith clamps it.
            _playerLadderPosPercentage = UsefulFuncs.GetPercentageBasedOnValue(_playerMoveRange.X, _playerMoveRange.Y, Transform.Position.Y);
            OnPlayerLadderPercentChange?.Invoke(_playerLadderPosPercentage);
        }

        if (_creditsCamera.IfExists() is { } camera)
            FollowWith(camera);
    }

    private IEnumerator<Wait> Intro()
    {
        // The climber stays where it was placed until the delay is over, then eases to the foot of
        // the ladder.
        _canMove = false;
        _allowMovementInput = false;
        _moveSteps = 0;
        _ladderRungInterval = _rungIntervalOverSteps.Evaluate(0);
        _targetOffset = _ladderBottomPoint;
        yield return Wait.Seconds(_delayBeforeEnteringFrame);

        _canMove = true;
        yield return Wait.Seconds(_movementStepDelayTime);

        // The climber walks in and takes the first two rungs by itself.
        for (var rung = 1; rung <= LowestRungByHand; rung++)
        {
            _moveSteps = rung;
            MoveLogic();
            yield return Wait.Seconds(_movementStepDelayTime);
        }

        _allowMovementInput = true;
    }

    private void ReadInput()
    {
        _moveInput = _moveAction.Vector;
        if (Devices.Pointer is { } pointer)
        {
            // A press anywhere overrides the move action, even a push down, and counts as a full
            // push up for as long as it is held.
            if (pointer.Press.IsPressed)
                _moveInput = new Vector2(0, 1);
            else if (pointer.Press.WasReleasedThisStep)
                _moveInput = Vector2.Zero;
        }
    }

    private void Step()
    {
        if (_moveInput.Y > PushedFar)
        {
            // With 32 rungs, a push at the top goes to 33 and is clamped back to 32, and MoveLogic
            // still runs. Math.Clamp throws if _ladderRungs is below 2.
            _moveSteps = Math.Clamp(_moveSteps + 1, LowestRungByHand, _ladderRungs);
            MoveLogic();
        }
        else if (_moveInput.Y < -PushedFar && _canMoveDown && _moveSteps >= LowestRungToDescendFrom)
        {
            // Going down starts from rung 3 at the lowest, so the climber never drops below rung 2
            // by hand.
            _moveSteps = Math.Min(_moveSteps - 1, _ladderRungs);
            MoveLogic();
        }
    }

    private void FollowWith(Transform camera)
    {
        // The camera either keeps a fixed offset from the climber or moves between its own two
        // heights: a range of 0 to 10 with half the ladder climbed gives 5.
        float goal = _camLockToPlayerPosition
            ? Transform.Position.Y + _camYOffset
            : UsefulFuncs.GetValueBasedOnPercentage(_camMoveRange.X, _camMoveRange.Y, Maths.Clamp01(_playerLadderPosPercentage));
        Vector3 position = camera.Position;
        camera.Position = position with { Y = Smoothing.Damp(position.Y, goal, ref _camSmoothVelocity, _camSmoothSpeed, Clock.Delta) };
    }
}
