namespace Gridlark.Desktop.Input;

/// <summary>What a device is to the X server: a pointer or keyboard of its own, or a physical one that drives such a pointer or
/// keyboard, or none.</summary>
internal enum X11DeviceUse
{
    MasterPointer = 1,
    MasterKeyboard,
    SlavePointer,
    SlaveKeyboard,
    FloatingSlave,
}
