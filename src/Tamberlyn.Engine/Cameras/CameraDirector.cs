namespace Tamberlyn.Engine.Cameras;

/// <summary>Moves the <see cref="ViewCamera"/> beside it to the live <see cref="CameraShot"/>, blending when that changes.</summary>
public sealed class CameraDirector : Component
{
    /// <summary>The blend when none of <see cref="Blends"/> applies.</summary>
    public BlendRule DefaultBlend { get; set; } = new(0.75f);

    /// <summary>The first that matches is used.</summary>
    public List<BlendRule> Blends { get; } = [];

    /// <summary>Keeps blending and following while the game is paused.</summary>
    public bool IgnoreTimeScale { get; set; }

    public CameraShot? LiveShot { get; private set; }

    public ShotBlend? ActiveBlend { get; private set; }

    public bool IsBlending => ActiveBlend is not null;

    internal void Direct(CameraShot shot)
    {
        var camera = Require<ViewCamera>();
        var arriving = shot != LiveShot;
        if (arriving)
            SwitchTo(shot, camera);

        var delta = IgnoreTimeScale ? Clock.UnscaledDelta : Clock.Delta;
        var framing = shot.Frame(delta, arriving);
        if (ActiveBlend is { } blend)
        {
            framing = blend.Advance(framing, delta);
            if (blend.IsFinished)
                ActiveBlend = null;
        }

        (Transform.Position, Transform.Rotation, camera.Lens) = framing;
    }

    protected override void OnEnable() => World.Current.CameraCrew.Directors.Add(this);

    protected override void OnDisable() => World.Current.CameraCrew.Directors.Remove(this);

    private void SwitchTo(CameraShot shot, ViewCamera camera)
    {
        var previous = LiveShot;
        LiveShot = shot;
        ActiveBlend = null;

        // It sets off from where the camera is, so a blend that interrupts another does not jump.
        if (previous.Exists() && RuleFor(previous, shot) is { Seconds: > 0 } rule)
            ActiveBlend = new ShotBlend(previous, shot, rule, new Framing(Transform.Position, Transform.Rotation, camera.Lens));
        else
            Transform.Cut();
    }

    private BlendRule RuleFor(CameraShot from, CameraShot to) => Blends.Find(rule => rule.Covers(from, to)) ?? DefaultBlend;
}
