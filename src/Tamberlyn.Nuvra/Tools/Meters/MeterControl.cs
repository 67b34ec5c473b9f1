/*
 * Forwards static calls to the meter registered for a type, so that callers need no reference to
 * it. Creation publishes this component as the shared instance and fills the table from the array,
 * and the forwarding methods look the meter up there. Calls that come before creation therefore
 * throw, except removal, which then does nothing.
 */
namespace Tamberlyn.NuvraTools.NuvraMeter;

/// <summary>Reaches the scene's meters by their type.</summary>
public sealed class MeterControl : Component
{
    public MeterBase[] meters = [];

    private readonly Dictionary<MeterType, MeterBase> meterDict = [];

    public static MeterControl? instance { get; private set; }

    public static void AddInfluence(MeterType type, MeterBehaviourBase influence) => Meter(type).AddInfluence(influence);

    /// <summary>Harmless once the meters have gone, since influences leave as their scene is torn down.</summary>
    public static void RemoveInfluence(MeterType type, MeterBehaviourBase influence) =>
        instance?.meterDict.GetValueOrDefault(type)?.RemoveInfluence(influence);

    public static void IncreasePointsValue(MeterType type, float points) => Meter(type).IncreasePointsValue(points);

    public static void DecreasePointsValue(MeterType type, float points) => Meter(type).DecreasePointsValue(points);

    public static void ShowTextIncrease(MeterType type, float value) => Meter(type).ShowTextIncrease(value);

    public static void ShowTextDecrease(MeterType type, float value) => Meter(type).ShowTextDecrease(value);

    protected override void OnCreate()
    {
        instance = this;
        // Add throws on a repeated key, so no two meters in the array may share a type.
        foreach (var meter in meters)
            meterDict.Add(meter.meterType, meter);
    }

    /// <summary>
    /// Throws when there is no instance, and also when the table has no meter of that type.
    /// </summary>
    private static MeterBase Meter(MeterType type) =>
        (instance.IfExists() ?? throw new InvalidOperationException($"There is no {nameof(MeterControl)}.")).meterDict[type];
}
