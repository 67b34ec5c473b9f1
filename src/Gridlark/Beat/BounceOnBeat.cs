namespace Gridlark.Beat;

/// <summary>Lets a dancer's bounce set the beat.</summary>
public sealed class BounceOnBeat : Component
{
    public delegate void DancerEvent();

    public static event DancerEvent? LightPulseEvent;

    public void TriggerLightPulse() => LightPulseEvent?.Invoke();
}
