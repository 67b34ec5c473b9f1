/*
 * Plays the Custom state straight on the interaction elements, past the stack and the interactable
 * check, and can schedule the return to Default by itself.
 */
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Plays the custom state on its interaction elements when asked to.</summary>
public sealed class CustomAnimation : NuvraUIInteractive
{
    public bool autoResetToDefault;
    public float resetToDefaultDelay = 1;
    public Control? selectable;

    public override Control? Selectable => selectable;

    public void PlayCustomAnimation()
    {
        CallElements(UIInteractions.Custom);
        if (autoResetToDefault)
            CallLater(ResetCustomAnimation, resetToDefaultDelay);
    }

    public void ResetCustomAnimation()
    {
        RemoveLastInteraction();
        // RemoveLastInteraction plays Default only while the element is interactable. This call
        // brings the elements back in the other case too.
        CallElements(UIInteractions.Default);
    }
}
