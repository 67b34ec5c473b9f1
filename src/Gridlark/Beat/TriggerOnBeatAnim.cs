using Tamberlyn.Engine.Animation;

namespace Gridlark.Beat;

/// <summary>Sets <see cref="Trigger"/> on an animation graph at every beat.</summary>
public sealed class TriggerOnBeatAnim : BeatListener
{
    public const string Trigger = "trig_onBeat";

    private static readonly AnimId TriggerId = new(Trigger);

    public required GraphPlayer _animator;

    protected override BeatManager.BeatManagerEvent Handler => OnBeat;

    public void OnBeat(Colour colour, float fadeDuration) => _animator.SetTrigger(TriggerId);
}
