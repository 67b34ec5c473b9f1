namespace Tamberlyn.Engine.Cameras;

/// <summary>A world's shots, directors and shakes.</summary>
internal sealed class CameraCrew
{
    private readonly List<(ShakeSource Source, float Force, float Start)> _shakes = [];

    /// <summary>In the order they were enabled.</summary>
    public List<CameraShot> Shots { get; } = [];

    public List<CameraDirector> Directors { get; } = [];

    /// <summary>The sum of the running shakes in this step.</summary>
    public Vector3 ShakeOffset { get; private set; }

    public void AddShake(ShakeSource source, float force) => _shakes.Add((source, force, Clock.UnscaledTime));

    public void Step()
    {
        SumShakes();

        CameraShot? live = null;
        foreach (var shot in Shots)
        {
            if (live is null || shot.Priority >= live.Priority)
                live = shot;
        }

        for (var index = 0; live is not null && index < Directors.Count; index++)
        {
            try
            {
                Directors[index].Direct(live);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, live);
            }
        }
    }

    // On unscaled time, or pausing in mid-shake would leave the picture askew.
    private void SumShakes()
    {
        ShakeOffset = Vector3.Zero;
        for (var index = _shakes.Count - 1; index >= 0; index--)
        {
            var (source, force, start) = _shakes[index];
            var age = Clock.UnscaledTime - start;
            if (age < source.Seconds)
                ShakeOffset += source.OffsetAt(age) * force;
            else
                _shakes.RemoveAt(index);
        }
    }
}
