using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Relays every change in the size of its rectangle as an event.</summary>
public sealed class RectTransformChange : Component, IResized
{
    private AnchoredRect? _rectTransform;

    public delegate void RectTransformChangeCallback(AnchoredRect rect);

    public event RectTransformChangeCallback? onRectTransformChange;

    void IResized.OnResized() => onRectTransformChange?.Invoke(this.Cached(ref _rectTransform));
}
