using System.IO.Enumeration;

namespace Tamberlyn.Engine.Input;

/// <summary>
/// Names controls: a device layout in angle brackets or a star for any device, a slash, and then a control's name
/// (in which a star stands for anything) or a usage in braces.
/// </summary>
/// <example><c>&lt;Gamepad&gt;/leftStick/up</c>, <c>&lt;Keyboard&gt;/*</c>, <c>*/{Submit}</c></example>
public sealed class ControlPath
{
    private readonly string? _layout;
    private readonly string _control;
    private readonly bool _isUsage;

    /// <exception cref="FormatException">The text is not a control path.</exception>
    public ControlPath(string text)
    {
        if (text.Split('/', 2) is not [("*" or ['<', _, .., '>']) and var device, { Length: > 0 } control])
            throw new FormatException($"'{text}' is not a control path.");

        Text = text;
        _layout = device == "*" ? null : device[1..^1];
        _isUsage = control is ['{', .., '}'];
        _control = _isUsage ? control[1..^1] : control;
    }

    public string Text { get; }

    public IEnumerable<DeviceControl> ControlsOn(Device device) =>
        _layout is null || device.HasLayout(_layout) ? device.Controls.Where(Names) : [];

    public override string ToString() => Text;

    private bool Names(DeviceControl control) =>
        _isUsage ? control.Usage == _control : FileSystemName.MatchesSimpleExpression(_control, control.Name);
}
