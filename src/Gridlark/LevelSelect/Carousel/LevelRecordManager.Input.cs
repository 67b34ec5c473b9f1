/*
 * Turns actions into carousel steps, flips and track choices. Direction presses go through Push,
 * which steps between records at once, or, on a flipped record, adds to a held direction that
 * NavigateLines reads in each frame. Clicks are resolved by a ray cast against the current record
 * and its lines. The actions are copied at creation, enabled when the opening is over, and
 * disabled when a level starts or the component is disabled.
 */
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.Raycasting;

namespace Gridlark.LevelSelect;

// Keys, gamepad and pointer. On the track list a held direction repeats, and ever faster up and down.
public sealed partial class LevelRecordManager
{
    public required PlayerAction upPressed;
    public required PlayerAction downPressed;
    public required PlayerAction leftPressed;
    public required PlayerAction rightPressed;
    public required PlayerAction selectPressed;
    public required PlayerAction clickPressed;

    /// <summary>The scene listens to this one, because going back may also mean leaving.</summary>
    public required PlayerAction backPressed;

    public LayerSet raycastRecordLayer;
    public float _levelNavMaxInterval;
    public float _levelNavMinInterval;
    public float _timeToReachMinInterval;

    private PlayerAction[] _actions = [];
    private GameRaycasting? gameRaycasting;
    private bool _clickCancelled;
    private Vector2 _levelNavDir;
    private float _levelNavTimerX;
    private float _levelNavTimerY;
    private float _levelNavIntervalChangeTimer;

    private bool TakesInput => !InputManager.InputIsDisallowed && !SkateboardPanelOpen;

    /// <summary>
    /// With 0.4 and 0.1 seconds as limits and a ramp of 2 seconds, holding for 1 second gives 0.25.
    /// A ramp of zero goes straight to the shortest interval and avoids a division by zero.
    /// </summary>
    private float _levelNavCurrentInterval => Maths.Lerp(
        _levelNavMaxInterval,
        _levelNavMinInterval,
        _timeToReachMinInterval > 0 ? _levelNavIntervalChangeTimer / _timeToReachMinInterval : 1);

    public void BackPressedOnperformed()
    {
        if (!InputManager.InputIsDisallowed)
            FlipRecordBack();
    }

    /// <summary>The pointer's present press has turned out to be a swipe, so its release must not count as a click.</summary>
    public void CancelClick() => _clickCancelled = true;

    protected override void OnEnable() => _levelNavDir = Vector2.Zero;

    protected override void OnDisable()
    {
        DisableActions();
        _levelNavDir = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (InputManager.InputIsDisallowed)
            return;

        // The select action may be bound to this button too, and one press must not select twice.
        if (InputManager.CurrentControlType == ControlType.SteamdeckController
            && Devices.Gamepad?[PadButton.South].WasPressedThisStep == true
            && selectPressed is { IsEnabled: true, WasPerformedThisStep: false })
        {
            SelectRecord();
        }

        NavigateLines();
    }

    // The carousel switches its actions on and off, so it works on copies of the shared ones.
    private void CopyActions()
    {
        upPressed = Direction(upPressed, Vector2.UnitY);
        downPressed = Direction(downPressed, -Vector2.UnitY);
        leftPressed = Direction(leftPressed, -Vector2.UnitX);
        rightPressed = Direction(rightPressed, Vector2.UnitX);

        selectPressed = selectPressed.Copy();
        selectPressed.Performed += _ => SelectRecord();

        clickPressed = clickPressed.Copy();
        // Cleared at the start of a press, so a cancelled click spoils no later one.
        clickPressed.Started += _ => _clickCancelled = false;
        clickPressed.Performed += _ => Click();

        _actions = [upPressed, downPressed, leftPressed, rightPressed, selectPressed, clickPressed];

        PlayerAction Direction(PlayerAction shared, Vector2 way)
        {
            var action = shared.Copy();
            action.Performed += _ => Push(way);
            // Takes back what the press added. Hold up (1), add down (0), release up (-1): the
            // list now moves down.
            action.Cancelled += _ => Steer(-way);
            return action;
        }
    }

    private void EnableActions()
    {
        foreach (var action in _actions)
            action.Enable();
    }

    private void DisableActions()
    {
        foreach (var action in _actions)
            action.Disable();
    }

    private void Push(Vector2 way)
    {
        if (!TakesInput)
            return;

        // On a flipped record a press just sets the direction; the step itself is made by
        // NavigateLines.
        if (_recordCurrentlyFlipped)
            Steer(way);
        else if (way.X + way.Y > 0)
            NextRecord();
        else
            PreviousRecord();
    }

    private void Steer(Vector2 change) => _levelNavDir = Vector2.Clamp(_levelNavDir + change, -Vector2.One, Vector2.One);

    private void Click()
    {
        // The cooldown also blocks clicks, so a click right after a step does not act on a record
        // that has just begun to move.
        if (!TakesInput || _navCooldown || _clickCancelled || CurrentRecord is not { } record)
            return;

        var clicked = gameRaycasting?.GetRayCastCollider(out _, raycastRecordLayer, InputManager.CurrentPointerPosition, useSphere: true);
        if (clicked == record.mouseOverCollider)
        {
            // A click on the record itself flips it to its track list, but does not flip it back.
            if (!record.moving && !_recordCurrentlyFlipped)
                FlipIfOpen(record);
        }
        else if (_recordCurrentlyFlipped && clicked?.Get<RecordLevelText>() is { } line)
        {
            // StartLevel takes the track from the record's CurrentLevel, not from this line, so
            // the record must hear of the click first.
            record.OnPointerClick(line);
            StartIfUnlocked(line);
        }
    }

    private void NavigateLines()
    {
        // A press made before the flip added nothing, yet its release still subtracts. Clearing an
        // axis with no key in progress removes such leftovers.
        if (!leftPressed.IsInProgress && !rightPressed.IsInProgress)
            _levelNavDir.X = 0;
        if (!upPressed.IsInProgress && !downPressed.IsInProgress)
            _levelNavDir.Y = 0;

        // An idle axis rests at 0, so a new press drops below it in the same frame and steps
        // without delay.
        _levelNavTimerX = _levelNavDir.X == 0 ? 0 : _levelNavTimerX - Clock.Delta;
        _levelNavTimerY = _levelNavDir.Y == 0 ? 0 : _levelNavTimerY - Clock.Delta;
        // Grows while either axis is held, and drops to 0 once both are idle.
        _levelNavIntervalChangeTimer = _levelNavDir == Vector2.Zero ? 0 : _levelNavIntervalChangeTimer + Clock.Delta;

        if (!_recordCurrentlyFlipped || CurrentRecord is not { } record)
            return;

        if (_levelNavDir.Y != 0 && _levelNavTimerY <= 0)
        {
            // The interval shrinks the longer the direction is held, so long lists go by faster.
            _levelNavTimerY = _levelNavCurrentInterval;
            if (_levelNavDir.Y > 0)
                record.PreviousLevel();
            else
                record.NextLevel();
        }

        if (_levelNavDir.X != 0 && _levelNavTimerX <= 0)
        {
            // Sideways steps keep the longest interval and do not speed up.
            _levelNavTimerX = _levelNavMaxInterval;
            if (_levelNavDir.X > 0)
                record.NextColumn();
            else
                record.PreviousColumn();
        }
    }
}
