namespace Tamberlyn.Engine;

/// <summary>The calls made with <see cref="Component.CallLater"/>, run in the order they were asked for.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> _calls = [];

    public void Add(Component owner, string name, Action method, float seconds) =>
        _calls.Add(new Call(owner, name, method, Clock.After(seconds)));

    /// <summary>Cancels an owner's calls of one name, or all of them.</summary>
    public void Cancel(Component owner, string? name)
    {
        for (int i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].Owner == owner && (name is null || _calls[i].Name == name))
                _calls[i] = default;
        }
    }

    public void Run()
    {
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            Call call = _calls[i];
            if (!call.Owner.Exists() || !Clock.HasReached(call.Due))
                continue;

            _calls[i] = default;
            Guard.Run(call.Method, call.Owner);
        }

        _calls.RemoveAll(static call => !call.Owner.Exists());
    }

    private readonly record struct Call(Component? Owner, string Name, Action Method, double Due);
}
