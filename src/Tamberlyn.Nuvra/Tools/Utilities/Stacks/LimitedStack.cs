namespace Tamberlyn.NuvraTools.Utils.Stacks;

/// <summary>A bounded stack over <see cref="Stack{T}"/>. Pushing when full takes linear time; the capacity is at least 1.</summary>
public sealed class LimitedStack<T>(int capacity)
{
    private readonly int _capacity = capacity;
    private readonly Stack<T> _stack = new(capacity);

    public int Count => _stack.Count;

    public void Push(T item)
    {
        if (Count >= _capacity)
            RemoveBottom();

        _stack.Push(item);
    }

    public T Pop() => _stack.Pop();

    private void RemoveBottom()
    {
        var above = new Stack<T>(Count);
        while (Count > 1)
            above.Push(_stack.Pop());

        _stack.Pop();
        while (above.TryPop(out var item))
            _stack.Push(item);
    }
}
