/*
 * Passes a toggle's clicks and on/off value to the animator's graph. Clicks are listened to from
 * OnEnable to OnDisable, and the value from OnStart on.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraUI;

/// <summary>
/// Drives a toggle's graph: "show", "isOn", "isSelected", "isInteractable", "hover", "pointerDown" and the trigger "Selected".
/// </summary>
public sealed class ToggleAnimator : AnimatorElement
{
    public NuvraUIToggle toggle = null!;

    protected override AnimId ShowParameter => NuvraAnimator.Show;

    protected override AnimId ClickTrigger => NuvraAnimator.Selected;

    protected override void OnEnable()
    {
        base.OnEnable();
        toggle.onInteractiveUIClicked += OnClicked;
    }

    protected override void OnStart()
    {
        toggle.Toggle.Changed.Add(ShowIsOn);
        // Writes the value the toggle starts with, so that the graph matches it before the first
        // change arrives through the subscription.
        ShowIsOn(toggle.IsOn);
    }

    protected override void OnDisable() => toggle.onInteractiveUIClicked -= OnClicked;

    private void OnClicked(NuvraUIInteractive sender) => Click();

    private void ShowIsOn(bool isOn) => animator.SetBool(NuvraAnimator.IsOn, isOn);
}
