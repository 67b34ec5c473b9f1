using Tamberlyn.Engine.Localisation;

namespace Gridlark.Speech;

/// <summary>One character's lines: the first ones in order, then random ones that avoid the latest few.</summary>
public sealed class SpeechSO : DataAsset
{
    /// <summary>The lines as written, one for each localised initial line.</summary>
    public string[] InitialLines = [];

    /// <summary>The lines as written; their number sets the automatic memory.</summary>
    public string[] _randomLines = [];

    public LocalisedText[] InitialLinesLocalized = [];
    public LocalisedText[] _randomLinesLocalized = [];

    public bool _manualMemorySize;
    public int _manualMemory;

    // The set keeps its memory for the whole run, whoever speaks from it.
    private readonly Queue<int> _recentIndices = new();

    /// <summary>A new random line.</summary>
    public string? RandomLine => GetRandomLine();

    /// <summary>How many of the latest random lines are not said again; one less than the lines, unless set.</summary>
    public int _memorySize => _manualMemorySize ? _manualMemory : _autoMemory;

    public int _autoMemory => _randomLines.Length - 1;

    /// <summary>A random line as text, or none if the set has no localised random lines.</summary>
    public string? GetRandomLine()
    {
        int index = PickAvoidingRecent(_recentIndices, _randomLinesLocalized.Length, _memorySize);
        return index < 0 ? null : _randomLinesLocalized[index].Resolve();
    }

    /// <summary>Picks one of <paramref name="count"/> indices that is not in the queue, records it and forgets beyond the memory.</summary>
    /// <returns>-1 if there is nothing to pick from.</returns>
    internal static int PickAvoidingRecent(Queue<int> recent, int count, int memory)
    {
        if (count == 0)
            return -1;

        List<int> candidates = [.. Enumerable.Range(0, count).Where(index => !recent.Contains(index))];
        if (candidates.Count == 0)
        {
            recent.Clear();
            candidates.AddRange(Enumerable.Range(0, count));
        }

        int picked = Dice.Pick(candidates);
        recent.Enqueue(picked);
        if (recent.Count > memory)
            recent.Dequeue();

        return picked;
    }
}
