/*
 * Holds the enabled members in a list of no useful order and turns them into a back-to-front list
 * of views on request. Adding or removing a member only marks the grouping as stale. Sort then
 * regroups if that mark or a changed scene tree calls for it, and flattens the runs anew on every
 * call.
 */
using System.Runtime.InteropServices;

namespace Tamberlyn.Engine.Drawing;

/// <summary>Knows every enabled view and group, and puts them in drawing order. It does no work in a world that is never drawn.</summary>
internal sealed class ViewSorter
{
    private readonly List<SortedComponent> _enabled = [];
    private readonly List<View> _inOrder = [];
    private readonly SortRun _ungrouped = new();
    private string[] _layers = [Stage.DefaultLayer];
    private int _arrivals;
    private int _groupedAt = -1;

    /// <summary>
    /// Looks straight into the list, so use it up before the next Add or Remove.
    /// </summary>
    public ReadOnlySpan<SortedComponent> Enabled => CollectionsMarshal.AsSpan(_enabled);

    public void DefineLayers(string[] backToFront)
    {
        _layers = backToFront;
        // Cached ranks are positions in the previous array, so they are dropped here and looked up
        // again on demand.
        foreach (var member in _enabled)
            member.LayerRank = null;
    }

    public void Add(SortedComponent member)
    {
        // Zero means not yet numbered; a member that comes back keeps its first number.
        if (member.Arrival == 0)
            member.Arrival = ++_arrivals;

        member.StageIndex = _enabled.Count;
        _enabled.Add(member);
        _groupedAt = -1;
    }

    public void Remove(SortedComponent member)
    {
        if (member.StageIndex < 0)
            return;

        // The last member fills the gap, so nothing shifts: removing A from A, B, C leaves C, B.
        // If the member is itself last, its index must be set to -1 after these writes, as it is
        // below.
        var last = _enabled[^1];
        last.StageIndex = member.StageIndex;
        _enabled[member.StageIndex] = last;
        _enabled.RemoveAt(_enabled.Count - 1);
        member.StageIndex = -1;
        _groupedAt = -1;
    }

    /// <summary>The views that cameras draw, back to front.</summary>
    public ReadOnlySpan<View> Sort()
    {
        if (_groupedAt != SceneObject.TreeVersion)
            Regroup();

        _inOrder.Clear();
        _ungrouped.Flatten(_inOrder, this);
        // The next call refills this same list, so the span must not be kept.
        return CollectionsMarshal.AsSpan(_inOrder);
    }

    public int RankOf(SortedComponent member) => member.LayerRank ??= RankOf(member.SortingLayer);

    private int RankOf(string layer)
    {
        var rank = Array.IndexOf(_layers, layer);
        if (rank >= 0)
            return rank;

        Log.Warning($"The sorting layer \"{layer}\" is not defined, so it is drawn in front of all the others.");
        // Appending makes the warning come once per layer name: after two defined layers, an
        // unknown one gets rank 2 and is found next time. The caller's array stays unchanged.
        _layers = [.. _layers, layer];
        return _layers.Length - 1;
    }

    private void Regroup()
    {
        _groupedAt = SceneObject.TreeVersion;
        _ungrouped.Clear();
        // Every group is emptied before any is filled, because a group may come after its own
        // members in the list.
        foreach (var member in _enabled)
            (member as SortGroup)?.Members.Clear();

        foreach (var member in _enabled)
            RunOf(member)?.Add(member);
    }

    /// <summary>The run of the nearest enabled group around a member, or none when an <see cref="IViewOwner"/> draws it.</summary>
    private SortRun? RunOf(SortedComponent member)
    {
        SortRun? nearest = null;
        // The walk goes on to the root even once a group is found, since an owner higher up still
        // takes the member out.
        for (var holder = member.Owner; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<IViewOwner>() is { } owner && !ReferenceEquals(owner, member))
                return null;

            if (nearest is null && holder.Get<SortGroup>() is { StageIndex: >= 0 } group && group != member)
                nearest = group.Members;
        }

        return nearest is null || member is SortGroup { SortsAtRoot: true } ? _ungrouped : nearest;
    }
}
