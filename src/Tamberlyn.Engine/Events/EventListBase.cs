using System.Collections;

namespace Tamberlyn.Engine;

/// <summary>
/// The listeners that a scene wires to one of a component's reactions. Invoking calls a snapshot of them in the order they were
/// added, and one that throws does not stop the rest.
/// </summary>
public abstract class EventListBase : IEnumerable<Delegate>
{
    // Kept only once a census is asked for, so that the game pays nothing for it.
    private static List<WeakReference<EventListBase>>? _census;

    private protected EventListBase() => _census?.Add(new WeakReference<EventListBase>(this));

    public int Count => Listeners.Length;

    /// <summary>Notes every list made from now on, for <see cref="CountListeners"/>. It lasts until the world ends.</summary>
    public static void TakeCensus() => _census ??= [];

    /// <summary>The listeners on the lists that the census noted and that are still in use. Collect garbage first.</summary>
    public static int CountListeners()
    {
        if (_census is null)
            throw new InvalidOperationException("No census has been taken.");

        _census.RemoveAll(static list => !list.TryGetTarget(out _));
        int count = 0;
        foreach (WeakReference<EventListBase> noted in _census)
            count += noted.TryGetTarget(out EventListBase? list) ? list.Count : 0;

        return count;
    }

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
