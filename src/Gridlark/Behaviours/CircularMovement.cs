using Tamberlyn.Engine.Drawing;

namespace Gridlark.Behaviours;

/// <summary>Drifts its object round a circle of random size and speed, and switches it off once no camera sees it.</summary>
public sealed class CircularMovement : Component, IVisibilityListener
{
    public AxisPlane movementPlane = AxisPlane.XZ;
    public Vector2 radiusRange = new(0.5f, 2f);

    /// <summary>The least and the most radians a second.</summary>
    public Vector2 speedRange = new(0.5f, 2f);

    private float radius;
    private float speed;
    private float angle;
    private Vector3 startPosition;

    public enum AxisPlane
    {
        XY = 0,
        XZ = 1,
        YZ = 2,
    }

    public void OnBecameVisible() => Owner.SetActive(true);

    public void OnBecameInvisible() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        startPosition = Transform.Position;
        angle = Dice.Range(0f, MathF.Tau);
        speed = Dice.Range(speedRange.X, speedRange.Y);
        radius = Dice.Range(radiusRange.X, radiusRange.Y);
    }

    protected override void OnFixedStep()
    {
        angle += speed * Clock.StepSeconds;
        (float sin, float cos) = MathF.SinCos(angle);
        Transform.Position = startPosition + radius * movementPlane switch
        {
            AxisPlane.XY => new Vector3(cos, sin, 0f),
            AxisPlane.XZ => new Vector3(cos, 0f, sin),
            AxisPlane.YZ => new Vector3(0f, cos, sin),
            _ => Vector3.Zero,
        };
    }
}
