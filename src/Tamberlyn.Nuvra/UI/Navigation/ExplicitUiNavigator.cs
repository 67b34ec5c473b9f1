using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Keeps the items of a list, row or grid linked to each other. It is an item itself, so navigators nest.</summary>
public sealed class ExplicitUiNavigator : Component, UISelectable
{
    /// <summary>Its immediate children are the items; the navigator's own transform when not set.</summary>
    public Transform? container;

    public bool _allowNavModification = true;
    public LayoutMode mode;
    public int gridColumns = 2;
    public bool wrap;
    public bool includeInactive;
    public bool autoRebuildOnEnable = true;
    public bool skipNonInteractable = true;

    /// <summary>Whether the items pass on the exits of <see cref="navigation"/>. An outer navigator sets it.</summary>
    public bool setNavigation;

    public Navigation _navigation;

    /// <summary>The control that stands for the whole container in an outer list.</summary>
    public Control? selectable;

    private readonly List<UISelectable> _buffer = new(16);
    private readonly List<SceneObject> _knownChildren = [];
    private int _lastActiveCount;

    public enum LayoutMode
    {
        LinearVertical,
        LinearHorizontal,
        Grid,
    }

    public SceneObject sceneObjectUI => Owner;

    public Transform transformUI => Transform;

    public Navigation navigation
    {
        get => _navigation;
        set => _navigation = value;
    }

    public Control? Selectable => selectable;

    public bool allowNavModification => _allowNavModification;

    private Transform Container => container ??= Transform;

    /// <summary>The item at a place in the grid, or -1. A sideways step past the end of a short last row lands on the last item.</summary>
    public static int IndexOrWrap(int row, int col, int rows, int cols, int count, bool doWrap, bool lateral)
    {
        if (doWrap)
        {
            col = col < 0 ? cols - 1 : col >= cols ? 0 : col;
            row = row < 0 ? rows - 1 : row >= rows ? 0 : row;
        }

        if (col < 0 || col >= cols || row < 0 || row >= rows)
            return -1;

        var index = (row * cols) + col;
        if (index < count)
            return index;

        return lateral && row == rows - 1 ? count - 1 : -1;
    }

    public void SetNavigation(Navigation navigation)
    {
        _navigation = navigation;
        setNavigation = true;
        Rebuild();
    }

    public void Rebuild()
    {
        CollectChildren(_buffer);
        var items = _buffer.FindAll(TakesPart);
        if (items.Count == 0)
            return;

        if (mode == LayoutMode.Grid)
            WireGrid(items, gridColumns);
        else
            WireLinear(items, vertical: mode == LayoutMode.LinearVertical);
    }

    public void CollectChildren(List<UISelectable> items) => NavigationItems.Collect(Container, items);

    public bool HasSelectableLayoutChanged() => NavigationItems.ActiveCountChanged(Container, ref _lastActiveCount);

    public void HandleCanvasRebuild()
    {
        // Both are asked, because each keeps a record.
        if (HasSelectableLayoutChanged() | HaveChildrenChanged())
            Rebuild();
    }

    public void WireLinear(IReadOnlyList<UISelectable> items, bool vertical)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (!items[i].allowNavModification)
                return;

            items[i].SetNavigation(items[i].navigation.Between(Neighbour(i, -1), Neighbour(i, 1), vertical));
        }

        if (setNavigation)
            StoreExits(items, vertical);

        Control? Neighbour(int index, int step)
        {
            var other = wrap ? Maths.Wrap(index + step, items.Count) : Math.Clamp(index + step, 0, items.Count - 1);
            return other == index ? null : items[other].Selectable;
        }
    }

    /// <summary>Stores the four links in every item, and puts them into effect on those that allow it.</summary>
    public void WireGrid(IReadOnlyList<UISelectable> items, int columns)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(columns, 1);

        var rows = (items.Count + columns - 1) / columns;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var item = items[i];
            item.navigation = item.navigation with
            {
                Up = At(row - 1, column, lateral: false),
                Down = At(row + 1, column, lateral: false),
                Left = At(row, column - 1, lateral: true),
                Right = At(row, column + 1, lateral: true),
            };

            if (item.allowNavModification)
                item.SetNavigation(item.navigation with { Mode = NavigationMode.Explicit });
        }

        Control? At(int row, int column, bool lateral) =>
            IndexOrWrap(row, column, rows, columns, items.Count, wrap, lateral) is >= 0 and var index ? items[index].Selectable : null;
    }

    protected override void OnEnable()
    {
        Canvas.AboutToDraw += HandleCanvasRebuild;
        if (autoRebuildOnEnable)
            Rebuild();
    }

    protected override void OnDisable() => Canvas.AboutToDraw -= HandleCanvasRebuild;

    private bool TakesPart(UISelectable item) =>
        item.sceneObjectUI.Exists()
        && (includeInactive || item.sceneObjectUI.ActiveInHierarchy)
        && (!skipNonInteractable || item.Selectable is { IsInteractable: true });

    /// <summary>Only the stored records change here; they reach the controls at the next wiring.</summary>
    private void StoreExits(IReadOnlyList<UISelectable> items, bool vertical)
    {
        if (vertical)
        {
            items[0].navigation = items[0].navigation with { Mode = _navigation.Mode, Up = _navigation.Up };
            items[^1].navigation = items[^1].navigation with { Mode = NavigationMode.Explicit, Down = _navigation.Down };
            return;
        }

        foreach (var item in items)
            item.navigation = item.navigation with { Mode = _navigation.Mode, Up = _navigation.Up, Down = _navigation.Down };
    }

    private bool HaveChildrenChanged()
    {
        var children = Owner.Children;
        var same = children.Count == _knownChildren.Count;
        for (var i = 0; same && i < children.Count; i++)
            same = children[i] == _knownChildren[i];

        if (same)
            return false;

        _knownChildren.Clear();
        _knownChildren.AddRange(children);
        return true;
    }
}
