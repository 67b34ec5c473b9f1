using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Engine.Cameras;

/// <summary>
/// A virtual camera: a place and a lens that the real camera can take. Of the enabled shots the one with the highest priority is
/// live, and among equals the one enabled last.
/// </summary>
public sealed class CameraShot : Component
{
    public Lens Lens = new();

    private readonly List<ShotExtension> _extensions = [];
    private Vector3 _velocity;

    public int Priority { get; set; }

    /// <summary>Tilts the picture, in degrees, on top of the object's own rotation.</summary>
    public float Roll { get; set; }

    /// <summary>While the shot is live its object keeps <see cref="FollowOffset"/> from this.</summary>
    public Transform? Follow { get; set; }

    public Vector3 FollowOffset { get; set; } = new(0, 0, -10);

    /// <summary>Roughly how many seconds it lags behind what it follows.</summary>
    public float FollowLag { get; set; }

    /// <summary>Following never takes the shot's x and y outside this, so that it does not look past the scenery.</summary>
    public Rect? FollowLimits { get; set; }

    /// <param name="arriving">The shot has only just gone live, so it has nothing to catch up with.</param>
    internal Framing Frame(float delta, bool arriving)
    {
        _extensions.Clear();
        Owner.GetAll(_extensions);
        foreach (var extension in _extensions)
        {
            if (extension.Enabled)
                extension.BeforeFraming(this, delta);
        }

        if (Follow.Exists())
            MoveAfter(Follow.Position, delta, arriving);

        var framing = new Framing(Transform.Position, Transform.Rotation * Rotations.AboutZ(Roll), Lens);
        foreach (var extension in _extensions)
        {
            if (extension.Enabled)
                extension.AfterFraming(ref framing, delta);
        }

        return framing;
    }

    protected override void OnEnable() => World.Current.CameraCrew.Shots.Add(this);

    protected override void OnDisable() => World.Current.CameraCrew.Shots.Remove(this);

    private void MoveAfter(Vector3 target, float delta, bool arriving)
    {
        var goal = target + FollowOffset;
        if (FollowLimits is { } limits)
            goal = Vector2.Clamp(goal.XY, limits.Min, limits.Max).WithZ(goal.Z);

        if (arriving || FollowLag <= 0)
            (Transform.Position, _velocity) = (goal, Vector3.Zero);
        else
            Transform.Position = Smoothing.Damp(Transform.Position, goal, ref _velocity, FollowLag, delta);
    }
}
