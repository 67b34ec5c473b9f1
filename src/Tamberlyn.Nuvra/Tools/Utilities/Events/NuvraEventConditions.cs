using Tamberlyn.NuvraTools.Utils.Conditions;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>A gate in an event chain: passes a call on only when every condition is met.</summary>
public sealed class NuvraEventConditions : Component
{
    public ICondition[] conditionObjects = [];
    public EventList Event = [];

    public void InvokeEvent()
    {
        if (Array.TrueForAll(conditionObjects, static condition => condition.conditionMet))
            Event.Invoke();
    }
}
