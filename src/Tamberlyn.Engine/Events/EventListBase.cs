using System.Collections;

namespace Tamberlyn.Engine;

/// <summary>
/// The listeners that a scene wires to one of a component's reactions. Invoking calls a snapshot of them in the order they were
/// added, and one that throws does not stop the rest.
/// </summary>
public abstract class EventListBase : IEnumerable<Delegate>
{
    public int Count => Listeners.Length;

    // Replaced on every change and never edited, so an invocation in progress keeps its snapshot for free.
    private protected Delegate[] Listeners { get; private set; } = [];

    /// <summary>Adds a listener that takes no arguments, whatever the event carries.</summary>
    public void Add(Action listener) => AddListener(listener);

    public void Remove(Action listener) => RemoveListener(listener);

    public void Clear() => Listeners = [];

    public IEnumerator<Delegate> GetEnumerator() => ((IEnumerable<Delegate>)Listeners).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected void AddListener(Delegate listener) => Listeners = [.. Listeners, listener];

    private protected void RemoveListener(Delegate listener)
    {
        int index = Array.LastIndexOf(Listeners, listener);
        if (index >= 0)
            Listeners = [.. Listeners.AsSpan(0, index), .. Listeners.AsSpan(index + 1)];
    }

    private protected void Raise<TArguments>(TArguments arguments, Action<Delegate, TArguments> call)
    {
        foreach (Delegate listener in Listeners)
        {
            if (listener.Target is IDestroyable { IsDestroyed: true })
                continue;

            try
            {
                if (listener is Action plain)
                    plain();
                else
                    call(listener, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener.Target);
            }
        }
    }
}
