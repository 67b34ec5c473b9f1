/*
 * Sets its object's local angles at random on the chosen axes, when enabled, at the start or on
 * request.
 */
namespace Gridlark.Behaviours;

/// <summary>Turns its object to random angles. Each range is the least and the most degrees about that axis.</summary>
public sealed class RandomRotation : Component
{
    public bool _randomiseOnEnable;
    public bool _randomiseOnStart;
    public bool _randomiseXRotation;
    public Vector2 _xRotationRange;
    public bool _randomiseYRotation;
    public Vector2 _yRotationRange;
    public bool _randomiseZRotation;
    public Vector2 _zRotationRange;

    public void RandomiseRotation()
    {
        Vector3 angles = Transform.LocalAngles;
        // The angles drawn replace the old ones and are not added to them, so repeated calls stay
        // within the ranges: 10 to 20 never builds up to 30. An axis that is switched off keeps
        // its present angle.
        Transform.LocalAngles = new Vector3(
            _randomiseXRotation ? Within(_xRotationRange) : angles.X,
            _randomiseYRotation ? Within(_yRotationRange) : angles.Y,
            _randomiseZRotation ? Within(_zRotationRange) : angles.Z);

        static float Within(Vector2 range) => Dice.Range(range.X, range.Y);
    }

    protected override void OnEnable()
    {
        if (_randomiseOnEnable)
            RandomiseRotation();
    }

    protected override void OnStart()
    {
        if (_randomiseOnStart)
            RandomiseRotation();
    }
}
