using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Holds a value for a toggle, and puts it back on the toggle whenever it is enabled.</summary>
public sealed class ToggleControl : Component
{
    public bool isON;
    public NuvraUIToggle? toggleUI;

    public NuvraUIToggle ToggleUI => this.Cached(ref toggleUI);

    public ToggleButton Toggle => ToggleUI.Toggle;

    public void ToggleMethod(bool value) => Toggle.IsOn = isON = value;

    public void SetToggleValSound(bool value) => ToggleMethod(value);

    public void SetToggleValNoSound(bool value) => ToggleMethod(value);

    protected override void OnCreate()
    {
        ToggleUI.ToggleChanged(isON);
        ToggleMethod(isON);
        Toggle.Changed.Add(SetToggleValSound);
    }

    protected override void OnEnable() => ToggleMethod(isON);
}
