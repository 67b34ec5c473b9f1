using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.UI;

/// <summary>
/// Makes the control beside it light up while selected, squash when pressed and fade while out of use, and gives it its voice.
/// It reads the control's state every frame, so the highlight is right however the selection got there.
/// </summary>
public sealed class ControlLook : Component, ISelect, IPointerEnter, IPointerExit, IScrollRectElement
{
    private const float Stiffness = 420;
    private const float Damping = 21;
    private const float FadeSpeed = 12;
    private const float OutOfUseAlpha = 0.35f;
    private const float PulsesPerSecond = 2;

    /// <summary>A menu that has only just opened selects its first control in silence.</summary>
    private const int QuietSteps = 3;

    /// <summary>The child that holds everything seen, so that the control's own rectangle keeps still for the pointer.</summary>
    public required FadeGroup face;

    public required NuvraAudioBehaviour voice;

    /// <summary>Shown while the control is selected or, if it never takes the selection, hovered.</summary>
    public FadeGroup? lit;

    /// <summary>Swells on the beat while lit.</summary>
    public Transform? pulse;

    /// <summary>What a list scrolls into view for this control, where the highlight reaches beyond the control itself.</summary>
    public AnchoredRect? extent;

    public TextLabel? caption;
    public Colour captionColour = Colour.White;
    public Colour litCaptionColour = Colour.White;
    public float litScale = 1.05f;
    public float litTilt;
    public string pressSound = InterfaceSounds.Press;

    private Control _control = null!;
    private bool _hovered;
    private float _glow;
    private float _lift;
    private float _liftSpeed;
    private int _enabledInStep;

    public AnchoredRect elementRectTransform => extent ?? _control.Rect;

    public bool IsVisible { get; set; }

    private bool IsLit => _control.IsSelected || (_hovered && _control.Navigation.Mode == NavigationMode.None && _control.IsReachable);

    /// <summary>Squashes the face, with the control's own sound.</summary>
    public void Press() => Press(pressSound);

    public void Press(string sound)
    {
        _lift = -1.2f;
        voice.PlayAudioClip(sound);
    }

    void ISelect.OnSelect()
    {
        if (Clock.Frame - _enabledInStep > QuietSteps)
            voice.PlayAudioClip(InterfaceSounds.Focus);
    }

    void IPointerEnter.OnPointerEnter(PointerEvent pointer) => _hovered = true;

    void IPointerExit.OnPointerExit(PointerEvent pointer) => _hovered = false;

    protected override void OnCreate() => _control = Require<Control>();

    protected override void OnEnable()
    {
        _enabledInStep = Clock.Frame;
        _hovered = false;
        _glow = _lift = _liftSpeed = 0;
        face.Alpha = _control.Interactable ? 1 : OutOfUseAlpha;
        Show();
    }

    protected override void OnLateFrame()
    {
        var delta = Clock.UnscaledDelta;
        var target = IsLit ? 1 : 0;
        _glow = Maths.MoveTowards(_glow, target, FadeSpeed * delta);
        _liftSpeed += (((target - _lift) * Stiffness) - (_liftSpeed * Damping)) * delta;
        _lift += _liftSpeed * delta;
        face.Alpha = Maths.MoveTowards(face.Alpha, _control.Interactable ? 1 : OutOfUseAlpha, FadeSpeed * delta);
        Show();
    }

    private void Show()
    {
        face.Transform.LocalScale = new Vector3(1 + ((litScale - 1) * _lift));
        face.Transform.LocalAngle = litTilt * _lift;
        lit?.Alpha = _glow;
        caption?.Colour = Colour.Lerp(captionColour, litCaptionColour, _glow);

        var sinceBeat = Maths.Repeat(Clock.UnscaledTime * PulsesPerSecond, 1);
        pulse?.LocalScale = new Vector3(1 + (0.22f * _glow * MathF.Pow(1 - sinceBeat, 3)));
    }
}
