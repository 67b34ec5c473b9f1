namespace Tamberlyn.Engine.Tests.Objects;

/// <summary>Writes its callbacks to a shared trace, and can be told to act in one of them.</summary>
internal sealed class Probe(string name, List<string> trace) : Component
{
    public Dictionary<string, Action<Probe>> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        trace.Add($"{name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke(this);
    }
}
