using Tamberlyn.Engine.Input;

namespace Tamberlyn.Engine.UI;

/// <summary>Holds the selection, and turns keys and gamepad buttons into moves, submits and cancels on it.</summary>
internal sealed class SelectionRouter
{
    private const float MoveThreshold = 0.5f;
    private const int StepsBeforeRepeat = 24;
    private const int StepsBetweenRepeats = 6;

    private readonly PlayerAction _left = Direction("left", "a");
    private readonly PlayerAction _right = Direction("right", "d");
    private readonly PlayerAction _up = Direction("up", "w");
    private readonly PlayerAction _down = Direction("down", "s");
    private readonly PlayerAction _submit = new("submit", ActionKind.Button, "*/{Submit}", "<Keyboard>/space", "<Keyboard>/e");
    private readonly PlayerAction _cancel = new("cancel", ActionKind.Button, "*/{Cancel}", "<Keyboard>/backspace", "<Mouse>/rightButton");

    private SceneObject? _selected;
    private bool _unannounced;
    private int _selectedInStep = -1;
    private MoveDirection? _held;
    private int _nextRepeat;

    public SceneObject? Selected => _selected.IfExists();

    public void Select(SceneObject? target)
    {
        var previous = Selected;
        if (target == previous)
            return;

        _selected = target;
        _selectedInStep = Clock.Frame;
        Handlers.Tell<IDeselect>(previous, static handler => handler.OnDeselect());
        if (_selected != target)
            return;

        // A panel may select a control while their tree is still waking up; that one hears of it when the next step begins.
        _unannounced = target?.Get<Control>() is { IsActiveAndEnabled: false };
        if (!_unannounced)
            Announce();
    }

    public void Step()
    {
        if (!_submit.IsEnabled)
            Listen();

        if (Selected is { ActiveInHierarchy: false })
            Select(null);
        else if (_unannounced)
            Announce();

        // A press that has just opened a menu must not also work that menu.
        var target = _selectedInStep == Clock.Frame ? null : Selected;

        if (NextMove(target is not null) is { } direction)
            Handlers.Tell<IMove, MoveDirection>(target, direction, static (handler, direction) => handler.OnMove(direction));
        else if (_submit.WasPerformedThisStep)
            Handlers.Tell<ISubmit>(target, static handler => handler.OnSubmit());
        else if (_cancel.WasPerformedThisStep)
            Handlers.Tell<ICancel>(Handlers.Nearest<ICancel>(target), static handler => handler.OnCancel());
    }

    private static PlayerAction Direction(string name, string letter) => new(
        name, ActionKind.Value,
        $"<Keyboard>/{name}Arrow", $"<Keyboard>/{letter}",
        $"<Gamepad>/dpad/{name}", $"<Gamepad>/leftStick/{name}", $"<Joystick>/stick/{name}");

    private void Announce()
    {
        _unannounced = false;
        Handlers.Tell<ISelect>(Selected, static handler => handler.OnSelect());
    }

    private void Listen()
    {
        foreach (var action in (ReadOnlySpan<PlayerAction>)[_left, _right, _up, _down, _submit, _cancel])
            action.Enable();
    }

    private MoveDirection? NextMove(bool hasTarget)
    {
        var direction = HeldDirection();
        if (direction != _held)
        {
            // A key that was already down when the menu came up, from walking say, does not repeat into it.
            _held = direction;
            _nextRepeat = hasTarget ? Clock.Frame + StepsBeforeRepeat : int.MaxValue;
            return direction;
        }

        if (direction is null || Clock.Frame < _nextRepeat)
            return null;

        _nextRepeat = hasTarget ? Clock.Frame + StepsBetweenRepeats : int.MaxValue;
        return direction;
    }

    private MoveDirection? HeldDirection()
    {
        var tilt = new Vector2(_right.Amount - _left.Amount, _up.Amount - _down.Amount);

        // Keeping a direction takes less than choosing one, so a stick that wavers does not stutter.
        if (_held is { } held && Vector2.Dot(tilt, held.ToVector()) > MoveThreshold * 0.7f)
            return held;

        if (tilt.Length() < MoveThreshold)
            return null;

        if (Math.Abs(tilt.X) > Math.Abs(tilt.Y))
            return tilt.X > 0 ? MoveDirection.Right : MoveDirection.Left;

        return tilt.Y > 0 ? MoveDirection.Up : MoveDirection.Down;
    }
}
