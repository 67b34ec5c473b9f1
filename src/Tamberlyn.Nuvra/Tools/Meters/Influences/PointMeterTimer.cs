namespace Tamberlyn.NuvraTools.NuvraMeter;

/// <summary>Adds its value to a meter's points at a steady interval.</summary>
public sealed class PointMeterTimer : MeterBehaviourBase
{
    /// <summary>The interval in seconds.</summary>
    public float timer;

    private float currentTime;

    public void Increase() => MeterControl.IncreasePointsValue(meterType, influenceValue);

    public void Decrease() => MeterControl.DecreasePointsValue(meterType, influenceValue);

    protected override void OnFrame()
    {
        currentTime += Clock.Delta;
        if (currentTime < timer)
            return;

        currentTime = 0;
        if (influenceValue >= 0)
            Increase();
        else
            Decrease();
    }
}
