namespace Tamberlyn.NuvraTools.NuvraMeter;

/// <summary>Something in the scene that raises or lowers a meter.</summary>
public abstract class MeterBehaviourBase : Component
{
    public EventList onIncreasePoint = [];
    public EventList onDecreasePoint = [];
    public MeterType meterType;
    public float influenceValue;
    public bool active;

    /// <summary>Register with the meter at start.</summary>
    public bool autoActivate;

    public void AddInfluence()
    {
        active = true;
        MeterControl.AddInfluence(meterType, this);
        SetInfluenceValue();
    }

    public void RemoveInfluence()
    {
        active = false;
        MeterControl.RemoveInfluence(meterType, this);
    }

    /// <summary>Works out <see cref="influenceValue"/>, for an influence whose value is not fixed.</summary>
    public virtual void SetInfluenceValue()
    {
    }

    /// <summary>The influence has begun to bear on the meter, for one that comes and goes.</summary>
    public virtual void BehaviourActivated()
    {
    }

    public virtual void BehaviourDeactivated()
    {
    }

    protected override void OnStart()
    {
        if (autoActivate)
            AddInfluence();
    }

    protected override void OnDestroy() => RemoveInfluence();
}
