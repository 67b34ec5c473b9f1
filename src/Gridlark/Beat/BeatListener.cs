namespace Gridlark.Beat;

/// <summary>Something that hears the beat while it is enabled.</summary>
public abstract class BeatListener : Component
{
    /// <summary>What to call on each beat.</summary>
    protected abstract BeatManager.BeatManagerEvent Handler { get; }

    protected override void OnEnable() => BeatManager.OnBeat += Handler;

    protected override void OnDisable() => BeatManager.OnBeat -= Handler;
}
