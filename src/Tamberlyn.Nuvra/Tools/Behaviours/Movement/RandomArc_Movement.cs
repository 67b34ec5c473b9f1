namespace Tamberlyn.Behaviours.Movement;

/// <summary>An arc whose size is drawn anew for each move. It goes to the bare target, whatever the offset.</summary>
public class RandomArc_Movement : ArcMovementBase
{
    public Vector3 arcRangeMin = Vector3.One;
    public Vector3 arcRangeMax = Vector3.One;

    private float _randomHeight;
    private float _randomWidth;
    private float _randomDepth;

    public float Duration => duration;

    protected override Vector3 Bulge => new(_randomWidth, _randomHeight, _randomDepth);

    protected override void Begin(in Goal goal)
    {
        base.Begin(goal);
        _randomHeight = Dice.Range(arcRangeMin.Y, arcRangeMax.Y);
        _randomWidth = Dice.Range(arcRangeMin.X, arcRangeMax.X);
        _randomDepth = Dice.Range(arcRangeMin.Z, arcRangeMax.Z);
    }

    protected void InvertWidth() => _randomWidth = -_randomWidth;
}
