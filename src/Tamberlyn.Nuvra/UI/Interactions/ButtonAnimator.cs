using Tamberlyn.Engine.Animation;

namespace Tamberlyn.NuvraUI;

/// <summary>
/// Drives a button's graph: "showButton", "isSelected", "isInteractable", "hover", "pointerDown" and the trigger "Click".
/// </summary>
public class ButtonAnimator : AnimatorElement
{
    public NuvraUIButton btn = null!;

    public override bool IsInteractable
    {
        get => base.IsInteractable;
        set
        {
            Log.Info("IsInteractable" + value);
            base.IsInteractable = value;
        }
    }

    protected override AnimId ShowParameter { get; } = new("showButton");

    protected override AnimId ClickTrigger { get; } = new("Click");

    // The button's own list also fires for keys and gamepads, which the pointer states never see.
    protected override void OnStart() => btn.Btn.Clicked.Add(Click);
}
