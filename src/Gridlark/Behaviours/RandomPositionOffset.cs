namespace Gridlark.Behaviours;

/// <summary>Nudges its object by a random amount, on request.</summary>
public sealed class RandomPositionOffset : Component
{
    public Vector3 _minOffset;
    public Vector3 _maxOffset;

    public void RandomisePosition() => Transform.LocalPosition += new Vector3(
        Dice.Range(_minOffset.X, _maxOffset.X),
        Dice.Range(_minOffset.Y, _maxOffset.Y),
        Dice.Range(_minOffset.Z, _maxOffset.Z));
}
