using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.NuvraPlayer;

namespace Tamberlyn.NuvraTools.NuvraMeter;

/// <summary>An influence that grows as the player comes near: nothing at the edge of its range, its full amount one unit away.</summary>
public sealed class MeterDistanceBehaviour : MeterBehaviourBase
{
    public float influenceRange;
    public float influenceAmount;
    public EventList onBehaviourActivated = [];
    public EventList onBehaviourDectivated = [];
    public NuvraAudioBehaviour? playambience;

    private Transform player = null!;
    private bool behaviourActivated;

    public override void SetInfluenceValue()
    {
        player = MainPlayer.GetPlayerRootTransform;
        Measure();
    }

    public override void BehaviourActivated()
    {
        onBehaviourActivated.Invoke();
        behaviourActivated = true;
        playambience?.PlayAudio();
    }

    public override void BehaviourDeactivated()
    {
        onBehaviourDectivated.Invoke();
        behaviourActivated = false;
        playambience?.StopAudio();
    }

    protected override void OnStart()
    {
        player = MainPlayer.GetPlayerRootTransform;
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (!active || Measure() == behaviourActivated)
            return;

        if (behaviourActivated)
            BehaviourDeactivated();
        else
            BehaviourActivated();
    }

    /// <summary>Updates the influence's value, and answers whether the player is in range.</summary>
    private bool Measure()
    {
        var distance = Vector3.Distance(Transform.Position, player.Position);
        var inRange = distance < influenceRange;
        influenceValue = inRange ? (1 - ((distance - 1) / (influenceRange - 1))) * influenceAmount : 0;
        return inRange;
    }
}
