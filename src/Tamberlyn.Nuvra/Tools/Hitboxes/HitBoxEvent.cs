namespace Tamberlyn.NuvraTools.NuvraHitbox;

/// <summary>A hit box that invokes event lists.</summary>
public sealed class HitBoxEvent : HitBoxEventBase
{
    public readonly NuvraOnTriggerEvent OnTriggerEnter = [];
    public readonly NuvraOnTriggerEvent OnTriggerExit = [];

    protected override void NuvraHBEnter() => OnTriggerEnter.Invoke();

    protected override void NuvraHBExit() => OnTriggerExit.Invoke();

    /// <summary>The reactions that a scene wires to a hit box.</summary>
    public sealed class NuvraOnTriggerEvent : EventList;
}
