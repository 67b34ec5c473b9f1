using System.Runtime.InteropServices;

namespace Tamberlyn.Engine.Drawing;

/// <summary>The members of one group, or of none, kept in drawing order from frame to frame so that they seldom need sorting.</summary>
internal sealed class SortRun
{
    private readonly List<Entry> _entries = [];

    public void Clear() => _entries.Clear();

    public void Add(SortedComponent member) => _entries.Add(new Entry { Member = member });

    /// <summary>Appends the run's views in drawing order, with each group's in that group's place.</summary>
    public void Flatten(List<View> views, ViewSorter sorter)
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        var inOrder = true;
        for (var index = 0; index < entries.Length; index++)
        {
            ref var entry = ref entries[index];
            entry.LayerAndOrder = ((long)sorter.RankOf(entry.Member) << 32) + entry.Member.SortingOrder;

            // Rounded, or the dust that turning and scaling leave in z would reorder a figure's limbs.
            entry.Nearness = (int)MathF.Round(entry.Member.Transform.WorldMatrix.M43 * -1000);
            inOrder = inOrder && (index == 0 || entries[index - 1].CompareTo(entry) <= 0);
        }

        if (!inOrder)
            entries.Sort();

        foreach (ref var entry in entries)
        {
            if (entry.Member is SortGroup group)
                group.Members.Flatten(views, sorter);
            else
                views.Add((View)entry.Member);
        }
    }

    private struct Entry : IComparable<Entry>
    {
        public SortedComponent Member;
        public long LayerAndOrder;
        public int Nearness;

        public readonly int CompareTo(Entry other)
        {
            if (LayerAndOrder != other.LayerAndOrder)
                return LayerAndOrder.CompareTo(other.LayerAndOrder);

            return Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness) : Member.Arrival.CompareTo(other.Member.Arrival);
        }
    }
}
