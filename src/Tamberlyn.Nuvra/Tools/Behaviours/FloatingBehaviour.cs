/*
 * Places the object each frame at an anchor plus sine offsets, while floating is on. The anchor is
 * taken at start and again by SetFloatPosition, whereas StartFloating keeps the old one. Stopping
 * leaves the object where it stands.
 */
namespace Tamberlyn.NuvraTools.Behaviours;

/// <summary>Bobs about the place where it started, with a slow sideways drift.</summary>
public class FloatingBehaviour : Component
{
    public float amplitude = 0.5f;
    public float frequency = 1;
    public bool isFloating;
    public bool useLocalPosition;
    public float floatXSpeed;

    private Vector3 posOffset;
    private float randomSeed = 1;

    private Vector3 Position
    {
        get => useLocalPosition ? Transform.LocalPosition : Transform.Position;
        set
        {
            if (useLocalPosition)
                Transform.LocalPosition = value;
            else
                Transform.Position = value;
        }
    }

    public void StartFloating() => isFloating = true;

    public void StopFloating() => isFloating = false;

    /// <summary>Starts floating about where the object is now.</summary>
    public void SetFloatPosition()
    {
        posOffset = Position;
        isFloating = true;
    }

    protected override void OnStart()
    {
        // Scales time, so that objects started together can bob at different rates.
        randomSeed = Dice.Range(0.8f, 1.2f);
        posOffset = Position;
    }

    protected override void OnFrame()
    {
        if (!isFloating)
            return;

        var time = Clock.FixedTime * randomSeed;
        var drift = MathF.Sin(time / 3) + MathF.Sin(time / 7) + MathF.Sin(time / 11);
        // Set from the anchor rather than added to the last position, so nothing accumulates. With
        // amplitude 0.5 and frequency 1, a scaled time of 0.5 gives the full 0.5 upwards.
        Position = posOffset + new Vector3(floatXSpeed * drift, amplitude * MathF.Sin(time * MathF.PI * frequency), 0);
    }
}
