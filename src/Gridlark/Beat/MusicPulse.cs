using Tamberlyn.Engine.Animation;

namespace Gridlark.Beat;

/// <summary>
/// Bounces on every beat of the music. The music plays on through a pause and the beat clock does not, so this is what brings the
/// two together again. The clock's own interval must be a little over a beat, and under two of its lock-outs.
/// </summary>
public sealed class MusicPulse : Component
{
    private const int BeatsPerBar = 4;

    public required BounceOnBeat dancer;
    public required float beatSeconds;

    private int StepsPerBeat => Maths.RoundToInt(beatSeconds * Clock.StepsPerSecond);

    protected override void OnEnable() => MarkDownbeat();

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0 || Clock.Frame % StepsPerBeat != 0)
            return;

        MarkDownbeat();
        dancer.TriggerLightPulse();
    }

    private void MarkDownbeat() => GraphPlayer.Downbeat = Clock.Time - Clock.Frame % (StepsPerBeat * BeatsPerBar) * Clock.StepSeconds;
}
