namespace Tamberlyn.Engine.Input;

/// <summary>The three things that an action announces.</summary>
public enum ActionPhase
{
    Started,
    Performed,
    Cancelled,
}

/// <summary>What an action tells its listeners.</summary>
/// <param name="Control">The control that set the action off.</param>
/// <param name="Vector">The action's value; a button's is in X.</param>
/// <param name="StartTime">The unscaled time at which the press or movement began.</param>
public readonly record struct ActionEvent(PlayerAction Action, ActionPhase Phase, DeviceControl Control, Vector2 Vector, float StartTime)
{
    public Device Device => Control.Device;

    /// <summary>The value as one number: 1 for a button that is down.</summary>
    public float Amount => Vector.Length();
}
