namespace Tamberlyn.NuvraTools.NuvraMeter;

/// <summary>Changes a meter on request: through its own influence value, or through the meter's points.</summary>
public sealed class PointUpdateMeter : MeterBehaviourBase
{
    public float pointIncrease;

    /// <summary>Negative.</summary>
    public float pointDecrease;

    public void IncreasePoint(float value)
    {
        influenceValue += value;
        if (value >= 0)
            MeterControl.ShowTextIncrease(meterType, value);
        else
            MeterControl.ShowTextDecrease(meterType, value);
    }

    /// <summary>The form for events that also name where the points came from.</summary>
    public void IncreasePoint(float value, Transform source)
    {
        IncreasePoint(value);
        onIncreasePoint.Invoke();
    }

    public void Increase()
    {
        MeterControl.IncreasePointsValue(meterType, pointIncrease);
        onIncreasePoint.Invoke();
    }

    public void Decrease()
    {
        MeterControl.DecreasePointsValue(meterType, pointDecrease);
        onDecreasePoint.Invoke();
    }
}
