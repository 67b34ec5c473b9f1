/*
 * Ties an interactive element to its PushButton, so that the control's own Interactable follows
 * both the element's interactable flag and its visibility.
 */
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>The interactive element of a <see cref="PushButton"/>.</summary>
public class NuvraUIButton : NuvraUIInteractive
{
    private PushButton? btn;

    public PushButton Btn => this.Cached(ref btn);

    public override Control Selectable => Btn;

    public override bool IsInteractable
    {
        get => base.IsInteractable;
        set
        {
            base.IsInteractable = value;
            Btn.Interactable = value;
        }
    }

    public override bool ShowUI
    {
        get => base.ShowUI;
        set
        {
            base.ShowUI = value;
            // IsInteractable combines the stored flag with ShowUI, so hiding writes false here and
            // showing writes back the flag as it was last set.
            Btn.Interactable = IsInteractable;
        }
    }
}
