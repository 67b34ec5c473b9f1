namespace Tamberlyn.NuvraTools.Utils.Stacks;

/// <summary>A stack that forgets its oldest element when it is over capacity. Every operation takes constant time.</summary>
public sealed class FixedCapacityStack<T>(int capacity)
{
    private readonly int _capacity = capacity;
    private Node? _head;
    private Node? _tail;
    private int _count;

    public int Count => _count;

    public void Push(T item)
    {
        var node = new Node(item) { Next = _head };
        if (_head is null)
            _tail = node;
        else
            _head.Prev = node;

        _head = node;
        if (++_count > _capacity)
            RemoveBottom();
    }

    public T Pop()
    {
        var top = _head ?? throw new InvalidOperationException("Stack is empty");
        _head = top.Next;
        if (_head is null)
            _tail = null;
        else
            _head.Prev = null;

        _count--;
        return top.Value;
    }

    public void Clear()
    {
        _head = null;
        _tail = null;
        _count = 0;
    }

    private void RemoveBottom()
    {
        _tail = _tail?.Prev;
        if (_tail is null)
            _head = null;
        else
            _tail.Next = null;

        _count--;
    }

    private sealed class Node(T value)
    {
        public T Value { get; } = value;

        /// <summary>The node below.</summary>
        public Node? Next { get; set; }

        /// <summary>The node above.</summary>
        public Node? Prev { get; set; }
    }
}
