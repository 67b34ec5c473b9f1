namespace Tamberlyn.NuvraTools.Input;

/// <summary>Like <see cref="OnInputChanged"/>, but it also reacts each time it is enabled again, and logs its verdicts.</summary>
public sealed class InputDependantEvent : InputFilter
{
    public readonly EventList onCorrectInput = [];
    public readonly EventList onInCorrectInput = [];

    private bool subscribed;

    protected override void OnStart()
    {
        Evaluate();
        input.Subscribe();
        subscribed = true;
    }

    protected override void OnEnable()
    {
        if (subscribed)
            Evaluate();
    }

    protected override void Apply(bool allowed)
    {
        Log.Info(input.hasCorrectInputType.ToString());
        Log.Info(input.hasCorrectControlType.ToString());
        Log.Info(allowed ? "True" : "false");
        (allowed ? onCorrectInput : onInCorrectInput).Invoke();
    }
}
