namespace Tamberlyn.Engine.Drawing;

/// <summary>While enabled, puts its profile over every camera that takes post-processing. At weight 0 it costs nothing.</summary>
public sealed class PostVolume : Component
{
    public PostProfile? Profile { get; set; }

    /// <summary>From 0, no effect, to 1.</summary>
    public float Weight { get; set; } = 1;

    protected override void OnEnable() => Stage.Current.Volumes.Add(this);

    protected override void OnDisable() => Stage.Current.Volumes.Remove(this);
}
