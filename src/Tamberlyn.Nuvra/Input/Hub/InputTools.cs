/*
 * Tests device types for flags, where a combined flag needs all its bits.
 */
namespace Tamberlyn.NuvraTools.Input;

/// <summary>Flag tests for <see cref="DeviceType"/>.</summary>
public static class InputTools
{
    public static bool HasFlag(DeviceType op, DeviceType checkflag) => (op & checkflag) == checkflag;

    /// <summary>
    /// True for an empty array.
    /// </summary>
    public static bool HasAllFlags(DeviceType op, DeviceType[] checkflags) => Array.TrueForAll(checkflags, flag => HasFlag(op, flag));
}
