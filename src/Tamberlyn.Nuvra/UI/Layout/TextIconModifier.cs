/*
 * SetTextAndImage shows or hides each half by whether it has content, while subclasses supply the
 * icon's view and the way its sprite is set.
 */
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Sets a label and the icon beside it, and hides whichever of them has nothing to show.</summary>
public abstract class TextIconModifier : Component
{
    public TextLabel text = null!;
    public bool resizeTextRectToFit;

    protected abstract View Icon { get; }

    public void SetTextAndImage(string? newText, Sprite? sprite)
    {
        ShowImage(sprite is not null);
        if (sprite is not null)
            SetImage(sprite);

        // For null or empty text SetText is not called: the label is hidden with its old text, and
        // whatever an override adds does not run.
        ShowText(!string.IsNullOrEmpty(newText));
        if (!string.IsNullOrEmpty(newText))
            SetText(newText);
    }

    public virtual void SetText(string newText)
    {
        text.Text = newText;
        // The preferred size is read after the new text is in place, so it fits that text.
        if (resizeTextRectToFit)
            text.Require<AnchoredRect>().SizeDelta = text.PreferredSize();
    }

    public abstract void SetImage(Sprite? sprite);

    public void ShowImage(bool show) => Icon.Owner.SetActive(show);

    public void ShowText(bool show) => text.Owner.SetActive(show);
}
