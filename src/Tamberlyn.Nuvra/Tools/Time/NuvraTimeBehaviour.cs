namespace Tamberlyn.NuvraTools.NurvaTime;

/// <summary>One configured menu request, for buttons and event lists to play and reset.</summary>
public sealed class NuvraTimeBehaviour : Component
{
    public TimeBehaviourConfig timeBehaviour;

    private Guid id;

    public void PlayTimeBehaviour() => id = NuvraTime.AddMenuTimeBehaviour(timeBehaviour);

    public void ResetTimeBehaviour() => NuvraTime.ResetTime(id);
}
