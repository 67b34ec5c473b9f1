namespace Tamberlyn.NuvraTools.Input;

/// <summary>Classes of device.</summary>
[Flags]
public enum DeviceType : short
{
    None = 0,

    /// <summary>A bit of its own, not a mask: a filter that names it accepts every device.</summary>
    All = 1,
    MouseAndKeyboard = 2,
    Controller = 4,
    Touch = 8,
    Joystick = 16,
}
