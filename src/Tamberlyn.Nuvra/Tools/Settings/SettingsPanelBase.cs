using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Utils;
using Tamberlyn.NuvraUI;

namespace Tamberlyn.NuvraTools.Settings;

/// <summary>The page of one settings tab. It links its options into a path from the tab down to the confirm option.</summary>
public class SettingsPanelBase : NuvraUIPanel
{
    /// <summary>Its immediate children are the options; the panel's own transform when not set.</summary>
    public Transform? container;

    public NuvraUIToggle toggle = null!;

    /// <summary>The tab's graph, which takes the bool "isOn".</summary>
    public GraphPlayer toggleAnim = null!;

    public Control confirmOption = null!;

    /// <summary>The first option takes this mode, and any of these links that is set.</summary>
    public Navigation topOptionNavigation = new(NavigationMode.Explicit);

    /// <summary>The same for the last option.</summary>
    public Navigation bottomOptionNavigation = new(NavigationMode.Explicit);

    public LayoutMode mode;

    /// <summary>Wire the options between the first and the last as well.</summary>
    public bool wireMiddle;

    /// <summary>Those options search for their neighbours in place of following links.</summary>
    public bool forceMiddleAutoNav;

    private readonly List<UISelectable> _buffer = new(64);
    private int _lastActiveCount;

    public enum LayoutMode
    {
        LinearVertical,
        LinearHorizontal,
    }

    private Transform Container => container ??= Transform;

    public virtual void ShowSettingsPanel()
    {
        ShowPanel = true;
        toggleAnim.SetBool(NuvraAnimator.IsOn, true);
        confirmOption.Navigation = confirmOption.Navigation with { Mode = NavigationMode.Vertical };
    }

    public virtual void HideSettingsPanel()
    {
        ShowPanel = false;
        toggleAnim.SetBool(NuvraAnimator.IsOn, false);
    }

    public void Rebuild()
    {
        CollectChildren(_buffer);
        var options = _buffer.FindAll(static option => option.sceneObjectUI is { IsDestroyed: false, ActiveInHierarchy: true });
        if (options.Count > 0)
            WireLinear(options, vertical: mode == LayoutMode.LinearVertical, toggle.Toggle, confirmOption);
    }

    public void CollectChildren(List<UISelectable> items) => NavigationItems.Collect(Container, items);

    public bool HasSelectableLayoutChanged() => NavigationItems.ActiveCountChanged(Container, ref _lastActiveCount);

    public void HandleCanvasRebuild()
    {
        if (HasSelectableLayoutChanged())
            Rebuild();
    }

    public void WireLinear(IReadOnlyList<UISelectable> items, bool vertical, Control? externalUp, Control? externalDown)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (isFirst, isLast) = (i == 0, i == items.Count - 1);
            var record = items[i].navigation.Between(
                isFirst ? externalUp : items[i - 1].Selectable,
                isLast ? externalDown : items[i + 1].Selectable,
                vertical);

            if (isFirst || isLast)
                items[i].SetNavigation(Overlay(record, isFirst ? topOptionNavigation : bottomOptionNavigation));
            else if (wireMiddle)
                items[i].SetNavigation(forceMiddleAutoNav ? items[i].navigation with { Mode = NavigationMode.Automatic } : record);
        }
    }

    protected override void OnEnable()
    {
        Canvas.AboutToDraw += HandleCanvasRebuild;
        Rebuild();
    }

    protected override void OnDisable() => Canvas.AboutToDraw -= HandleCanvasRebuild;

    private static Navigation Overlay(Navigation record, Navigation extra) => record with
    {
        Mode = extra.Mode,
        Up = extra.Up ?? record.Up,
        Down = extra.Down ?? record.Down,
        Left = extra.Left ?? record.Left,
        Right = extra.Right ?? record.Right,
    };
}
