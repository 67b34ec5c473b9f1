using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraGrid;

// The colours of the cell's own sprite and outline as it is shown, hovered and tapped.
public partial class Cell
{
    private const float ShowSeconds = 1f;
    private const float HideSeconds = 0.3f;
    private const float HoverSeconds = 0.2f;
    private const float TapSeconds = 0.1f;

    /// <summary>The square's sprite, if it has one; looked for among the children when not set.</summary>
    public SpriteView? spriteRenderer;

    private CellLines? cellLines;
    private bool canShowCell;
    private int tweenIndex = -1;
    private int tweenLineIndex = -1;

    public SpriteView? _spriteRenderer => spriteRenderer ??= GetInChildren<SpriteView>(includeInactive: true);

    public bool hasLine => cellLines is not null;

    /// <summary>The cell is shown, and reacts to hover and tap.</summary>
    public bool cellActive { get; private set; }

    public bool IsHovering { get; private set; }

    private ref readonly Config.GridConfig Look => ref Config.grid[gridID];

    public void ActivateCell(bool active)
    {
        if (active)
        {
            DefaultCellTween();
            DefaultLineTween();
        }
        else
        {
            HideCellTween();
            HideLineTween();
        }

        cellActive = active;
        onActivateCell?.Invoke(this, active);
    }

    public virtual void CellHover(bool hovering)
    {
        onHover?.Invoke(this, hovering);
        HoveringCellEffect(hovering);
        HoveringLineEffect(hovering);
        IsHovering = hovering;
    }

    public void CellTap()
    {
        onTap?.Invoke(this);
        TapCellEffect();
        TapLineEffect();
    }

    public void DefaultCellTween() => TweenSprite(Look.cellDefaultColor, ShowSeconds);

    public void DefaultLineTween() => TweenOutline(Look.cellDefaultColor, ShowSeconds);

    public void HideCellTween() => TweenSprite(Colour.Clear, HideSeconds);

    public void HideLineTween() => TweenOutline(Colour.Clear, HideSeconds);

    public void HoveringCellEffect(bool hovering)
    {
        if (cellActive && hovering != IsHovering)
            TweenSprite(hovering ? Look.cellHoverColor : Look.cellDefaultColor, hovering ? HoverSeconds : ShowSeconds);
    }

    public void HoveringLineEffect(bool hovering)
    {
        if (cellActive && hovering != IsHovering)
            TweenOutline(hovering ? Look.cellHoverColor : Look.cellDefaultColor, hovering ? HoverSeconds : ShowSeconds);
    }

    public void TapCellEffect()
    {
        if (cellActive)
            TweenSprite(Look.cellClickColor, TapSeconds)?.PingPong(1);
    }

    public void TapLineEffect()
    {
        if (cellActive)
            TweenOutline(Look.cellClickColor, TapSeconds)?.PingPong(1);
    }

    private void InitialiseLook()
    {
        canShowCell = Look.animateCell;
        cellActive = false;
        IsHovering = false;
        _spriteRenderer?.Colour = Colour.Clear;
        if (!Look.drawLines)
            return;

        cellLines = Owner.Add<CellLines>();
        cellLines.Draw(Look);
    }

    private void RemoveOutline()
    {
        Tween.Cancel(tweenLineIndex);
        cellLines?.Remove();
        cellLines = null;
    }

    private Tween? TweenSprite(Colour to, float seconds)
    {
        if (!canShowCell || _spriteRenderer is not { } sprite)
            return null;

        Tween.Cancel(tweenIndex);
        var tween = Tween.Property(Owner, sprite, static view => view.Colour, static (view, colour) => view.Colour = colour, to, seconds);
        tweenIndex = tween;
        return tween;
    }

    private Tween? TweenOutline(Colour to, float seconds)
    {
        if (cellLines?.line?.lineRenderer is not { } outline)
            return null;

        Tween.Cancel(tweenLineIndex);
        var tween = Tween.Property(Owner, outline, static view => view.Colour, static (view, colour) => view.Colour = colour, to, seconds);
        tweenLineIndex = tween;
        return tween;
    }
}
