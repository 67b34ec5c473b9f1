namespace Tamberlyn.Engine.Input;

/// <summary>The buttons of a gamepad. The face buttons are named by where they sit, whatever is printed on them.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Select,
    Start,
    LeftStickPress,
    RightStickPress,
    Up,
    Down,
    Left,
    Right,
}
