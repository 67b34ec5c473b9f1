using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>What the components that wire explicit links have in common.</summary>
internal static class NavigationItems
{
    /// <summary>Replaces the list's contents with the items on a container's immediate children.</summary>
    public static void Collect(Transform container, List<UISelectable> items)
    {
        items.Clear();
        foreach (var child in container.Owner.Children)
        {
            if (child.Get<UISelectable>() is { } item)
                items.Add(item);
        }
    }

    /// <summary>Whether the number of active children differs from the count given, which is brought up to date.</summary>
    public static bool ActiveCountChanged(Transform container, ref int lastCount)
    {
        var count = 0;
        foreach (var child in container.Owner.Children)
        {
            if (child.ActiveInHierarchy)
                count++;
        }

        var changed = count != lastCount;
        lastCount = count;
        return changed;
    }

    /// <summary>An explicit record with two links along a list, and the other two as they were.</summary>
    public static Navigation Between(this Navigation record, Control? previous, Control? next, bool vertical) => vertical
        ? record with { Mode = NavigationMode.Explicit, Up = previous, Down = next }
        : record with { Mode = NavigationMode.Explicit, Left = previous, Right = next };
}
