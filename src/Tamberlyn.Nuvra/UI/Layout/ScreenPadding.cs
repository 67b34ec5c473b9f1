using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraUI;

/// <summary>Anchors a content rectangle to an area of the screen, at least a margin away from the screen's edges.</summary>
public abstract class ScreenPadding : PlatformDependantBase, IResized
{
    public AnchoredRect contentRectTransform = null!;

    // In screen pixels.
    public float minPaddingTop = 10;
    public float minPaddingBottom = 10;
    public float minPaddingLeft = 10;
    public float minPaddingRight = 10;

    protected bool _initiated;

    protected static Rect WholeScreen => new(0, 0, App.Display.Size.X, App.Display.Size.Y);

    /// <summary>The area to keep within, in screen pixels.</summary>
    protected abstract Rect Area { get; }

    public virtual void SetToSafeArea(bool isAllowed)
    {
        if (!isAllowed)
            return;

        var area = Area;
        var padded = new Margins(minPaddingLeft, minPaddingTop, minPaddingRight, minPaddingBottom).Inside(WholeScreen);
        contentRectTransform.AnchorMin = Vector2.Max(area.Min, padded.Min) / WholeScreen.Size;
        contentRectTransform.AnchorMax = Vector2.Min(area.Max, padded.Max) / WholeScreen.Size;
        contentRectTransform.SizeDelta = Vector2.Zero;
        contentRectTransform.Offset = Vector2.Zero;
    }

    void IResized.OnResized() => SetToSafeArea(_initiated);
}
