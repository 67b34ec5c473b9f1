using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.UI;

/// <summary>Shows whether the toggle beside it is on, and sounds when the player switches it.</summary>
public sealed class SwitchLook : Component, ISubmit, IPointerClick
{
    private const float Speed = 7;

    public required FadeGroup whenOn;

    /// <summary>A disc that rolls from left to right as the toggle comes on.</summary>
    public AnchoredRect? knob;

    public float knobTravel;
    public TextLabel? caption;
    public Colour offColour = Colour.White;
    public Colour onColour = Colour.White;

    /// <summary>Follow this graph's "isOn" in place of the toggle: settings open on a page whose tab is lit but not yet on.</summary>
    public GraphPlayer? animator;

    private ToggleButton _toggle = null!;
    private float _amount;
    private bool _settled;

    private bool IsOn => animator?.GetBool(NuvraAnimator.IsOn) ?? _toggle.IsOn;

    void ISubmit.OnSubmit() => Sound();

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Sound();

    protected override void OnCreate() => _toggle = Require<ToggleButton>();

    protected override void OnEnable() => _settled = false;

    protected override void OnLateFrame()
    {
        _amount = Maths.MoveTowards(_amount, IsOn ? 1 : 0, _settled ? Speed * Clock.UnscaledDelta : 1);
        _settled = true;

        var eased = Maths.SmoothStep(0, 1, _amount);
        whenOn.Alpha = eased;
        caption?.Colour = Colour.Lerp(offColour, onColour, eased);
        knob?.Offset = new Vector2((eased - 0.5f) * knobTravel, 0);
        knob?.Transform.LocalAngle = -eased * 180;
    }

    // The toggle comes first on the object, so it has already switched.
    private void Sound()
    {
        if (_toggle.IsReachable)
            Require<ControlLook>().Press(_toggle.IsOn ? InterfaceSounds.ToggleOn : InterfaceSounds.ToggleOff);
    }
}
