namespace Tamberlyn.NuvraTools.Input;

/// <summary>Invokes one of two event lists at its start and at every change of device.</summary>
public sealed class OnInputChanged : InputFilter
{
    public readonly EventList onCorrectInput = [];
    public readonly EventList onInCorrectInput = [];

    protected override void OnCreate() => input.Subscribe();

    protected override void OnStart() => Evaluate();

    protected override void Apply(bool allowed) => (allowed ? onCorrectInput : onInCorrectInput).Invoke();
}
