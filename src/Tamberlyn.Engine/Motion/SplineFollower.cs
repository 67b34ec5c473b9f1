namespace Tamberlyn.Engine.Motion;

/// <summary>Carries its object along a <see cref="SplinePath"/> at a steady speed.</summary>
public sealed class SplineFollower : Component
{
    public SplinePath? path;

    /// <summary>Where on the path it sets off, from 0 to 1.</summary>
    public float startOffset;

    /// <summary>World units a second.</summary>
    public float speed = 1;

    /// <summary>Whether it goes round again at the end, or stops there.</summary>
    public bool loop = true;

    public bool playOnStart;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds spent travelling; set it to 0 to go back to the start.</summary>
    public float Elapsed { get; set; }

    /// <summary>Puts the object on the path and sets it going.</summary>
    public void Play()
    {
        IsPlaying = true;
        Place();
    }

    public void Pause() => IsPlaying = false;

    protected override void OnStart()
    {
        if (playOnStart)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        Elapsed += Clock.Delta;
        Place();
    }

    private void Place()
    {
        if (!path.Exists())
            return;

        var length = path.Length;
        var fraction = startOffset + (length > 0 ? Elapsed * speed / length : 0);
        if (loop)
            fraction -= MathF.Floor(fraction);
        else if (fraction >= 1)
            (fraction, IsPlaying) = (1, false);

        Transform.Position = path.PositionAt(fraction);
    }
}
