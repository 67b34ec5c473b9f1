using System.Runtime.InteropServices;

namespace Gridlark.Workshop.Solving;

/// <summary>Boards of one size, numbered in the order they were first added: a search's visited set and its queue in one.</summary>
internal sealed class BoardSet(int boardSize)
{
    private const int BlockBits = 8;
    private const int BoardsPerBlock = 1 << BlockBits;

    private readonly List<byte[]> _blocks = [];

    // Open addressing. A slot keeps the hash beside the board's number plus one, so that most misses never touch a board.
    private (uint Hash, int Entry)[] _slots = new (uint, int)[4 * BoardsPerBlock];

    public int Count { get; private set; }

    public Span<byte> this[int number] => _blocks[number >> BlockBits].AsSpan((number & (BoardsPerBlock - 1)) * boardSize, boardSize);

    /// <summary>Adds a board, and says whether it was new.</summary>
    public bool Add(ReadOnlySpan<byte> board)
    {
        uint hash = Hash(board);
        int mask = _slots.Length - 1;
        int slot = (int)hash & mask;
        for (; _slots[slot].Entry != 0; slot = (slot + 1) & mask)
        {
            if (_slots[slot].Hash == hash && board.SequenceEqual(this[_slots[slot].Entry - 1]))
                return false;
        }

        if (Count % BoardsPerBlock == 0)
            _blocks.Add(GC.AllocateUninitializedArray<byte>(BoardsPerBlock * boardSize));

        board.CopyTo(this[Count]);
        _slots[slot] = (hash, ++Count);
        if (Count * 2 > _slots.Length)
            Grow();

        return true;
    }

    private static uint Hash(ReadOnlySpan<byte> board)
    {
        const ulong goldenRatio = 0x9e3779b97f4a7c15;

        ulong hash = 0;
        foreach (ulong word in MemoryMarshal.Cast<byte, ulong>(board))
            hash = BitOperations.RotateLeft((hash ^ word) * goldenRatio, 29);

        foreach (byte rest in board[(board.Length & ~7)..])
            hash = (hash ^ rest) * goldenRatio;

        return (uint)(hash * goldenRatio >> 32);
    }

    private void Grow()
    {
        var grown = new (uint Hash, int Entry)[_slots.Length * 4];
        foreach ((uint hash, int entry) in _slots)
        {
            if (entry == 0)
                continue;

            int slot = (int)hash & (grown.Length - 1);
            while (grown[slot].Entry != 0)
                slot = (slot + 1) & (grown.Length - 1);

            grown[slot] = (hash, entry);
        }

        _slots = grown;
    }
}
