namespace Tamberlyn.NuvraTools.Input;

/// <summary>Flag tests for <see cref="ControlType"/>.</summary>
public static class ControlTypeExtensions
{
    public static bool HasAny(this ControlType controlType, ControlType flags) => (controlType & flags) != 0;
}
