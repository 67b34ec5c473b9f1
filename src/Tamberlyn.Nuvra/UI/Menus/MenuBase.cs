using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>A panel with a canvas of its own, which is switched off once the panel has had time to hide.</summary>
public abstract class MenuBase : Component
{
    private const float DisableCanvasDelay = 2;

    public NuvraUIPanel uiPanel = null!;
    public Canvas canvas = null!;
    public EventList onMenuOpen = [];
    public EventList onMenuClose = [];

    protected bool isDestroyed;

    /// <summary>Raised on a real change only, and before the panel changes.</summary>
    public event OnMenuState? onMenuChanged;

    public bool IsShowingMenu => uiPanel.ShowPanel;

    public virtual void ShowMenu() => Open(instant: false);

    public virtual void ShowMenuInstant() => Open(instant: true);

    public virtual void HideMenu()
    {
        if (isDestroyed)
            return;

        if (IsShowingMenu)
        {
            onMenuClose.Invoke();
            onMenuChanged?.Invoke(MenuState.Closed);
        }

        uiPanel.ShowPanel = false;
        CallLater(DisableCanvas, DisableCanvasDelay);
    }

    public void DisableCanvas() => canvas.Enabled = false;

    protected override void OnDestroy()
    {
        isDestroyed = true;
        CancelCalls(nameof(DisableCanvas));
    }

    private void Open(bool instant)
    {
        if (isDestroyed)
            return;

        if (!IsShowingMenu)
        {
            onMenuOpen.Invoke();
            onMenuChanged?.Invoke(MenuState.Open);
        }

        canvas.Enabled = true;
        if (instant)
            uiPanel.ShowInstant();
        else
            uiPanel.ShowPanel = true;

        CancelCalls(nameof(DisableCanvas));
    }
}
