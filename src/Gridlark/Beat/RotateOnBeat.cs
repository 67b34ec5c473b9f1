namespace Gridlark.Beat;

/// <summary>Jerks its object one way or the other on the beat.</summary>
public sealed class RotateOnBeat : FadingBeatListener
{
    /// <summary>Whether the angle is picked afresh between the two limits, or is always the greater.</summary>
    public bool _useRange;

    public float _minRotation;
    public float _maxRotation;

    private float _kickAngle;

    protected override BeatManager.BeatManagerEvent Handler => OnBeat;

    public void OnBeat(Colour colour, float fadeDuration)
    {
        var angle = _useRange ? Dice.Range(_minRotation, _maxRotation) : _maxRotation;
        _kickAngle = Dice.Chance(0.5f) ? angle : -angle;
        Kick(fadeDuration);
    }

    protected override void Show(float fade) => Transform.LocalAngles = Transform.LocalAngles with { Z = _kickAngle * fade };
}
