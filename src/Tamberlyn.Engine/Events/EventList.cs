/*
 * Event lists for none, one or two arguments, which give the shared base typed ways to add, remove
 * and invoke.
 */
namespace Tamberlyn.Engine;

/// <inheritdoc/>
public class EventList : EventListBase
{
    /// <summary>
    /// Raise calls plain actions itself, so the callback has nothing to do and the 0 is unused.
    /// </summary>
    public void Invoke() => Raise(0, static (_, _) => { });
}

/// <inheritdoc/>
public class EventList<T> : EventListBase
{
    public void Add(Action<T> listener) => AddListener(listener);

    public void Remove(Action<T> listener) => RemoveListener(listener);

    public void Invoke(T value) => Raise(value, static (listener, argument) => ((Action<T>)listener)(argument));
}

/// <inheritdoc/>
public class EventList<T1, T2> : EventListBase
{
    public void Add(Action<T1, T2> listener) => AddListener(listener);

    public void Remove(Action<T1, T2> listener) => RemoveListener(listener);

    /// <summary>
    /// Raise carries one value, so both arguments travel as a tuple.
    /// </summary>
    public void Invoke(T1 first, T2 second) =>
        Raise((first, second), static (listener, pair) => ((Action<T1, T2>)listener)(pair.first, pair.second));
}
