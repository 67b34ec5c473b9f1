/*
 * Follows the static events of ResetMobileTapHold: a start brings the hold length and clears
 * _timer, an end only drops _touching. OnFrame turns this into _displayTimer, which climbs with
 * the clock while held and falls at _reduceSpeedMultiplier times that rate afterwards. Its share
 * of _holdTime drives both fills and the button's scale.
 */
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Gridlark.Hud;

/// <summary>Fills and swells the reset icon while a finger is held, and drains it afterwards.</summary>
public sealed class ResetIconHoldManager : Component
{
    private const float Growth = 0.35f;

    public required ImageView _img_Holder_Hold;
    public required ImageView _img_Icon_Hold;
    public required Transform _buttonTransform;
    public required Curve _scaleCurve;
    public float _reduceSpeedMultiplier = 3;

    private float _holdTime = 2;
    private float _timer;
    private float _displayTimer;
    private bool _touching;

    protected override void OnEnable()
    {
        ResetMobileTapHold.OnTouchStart += OnHoldStart;
        ResetMobileTapHold.OnTouchEnd += OnHoldEnd;
    }

    protected override void OnDisable()
    {
        ResetMobileTapHold.OnTouchStart -= OnHoldStart;
        ResetMobileTapHold.OnTouchEnd -= OnHoldEnd;
    }

    protected override void OnFrame()
    {
        if (_touching)
            _displayTimer = _timer = Math.Min(_timer + Clock.Delta, _holdTime);
        else
            _displayTimer = Math.Clamp(_displayTimer - Clock.Delta * _reduceSpeedMultiplier, 0, _holdTime);

        // With a 1 second hold let go at 0.6, fill starts at 0.6 and, at a multiplier of 3, drains
        // in 0.2 seconds.
        var fill = _displayTimer / _holdTime;
        _img_Holder_Hold.FillAmount = _img_Icon_Hold.FillAmount = fill;
        _buttonTransform.LocalScale = new Vector3(1 + Growth * _scaleCurve.Evaluate(fill));
    }

    private void OnHoldStart(float holdTime) => (_holdTime, _timer, _touching) = (holdTime, 0, true);

    private void OnHoldEnd(float holdTime) => _touching = false;
}
