using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraUI;

/// <summary>An interaction element that mirrors its states into the parameters of an animation graph.</summary>
public abstract class AnimatorElement : NuvraInteractionBase
{
    public GraphPlayer animator = null!;

    public override bool ShowUI
    {
        get => base.ShowUI;
        set => animator.SetBool(ShowParameter, base.ShowUI = value);
    }

    public override bool IsSelected
    {
        get => base.IsSelected;
        set => animator.SetBool(NuvraAnimator.IsSelected, base.IsSelected = value);
    }

    public override bool IsInteractable
    {
        get => base.IsInteractable;
        set => animator.SetBool(NuvraAnimator.IsInteractable, base.IsInteractable = value);
    }

    public override bool IsHovering
    {
        get => base.IsHovering;
        set => animator.SetBool(NuvraAnimator.Hover, base.IsHovering = value);
    }

    public override bool PointerDown
    {
        get => base.PointerDown;
        set => animator.SetBool(NuvraAnimator.PointerDown, base.PointerDown = value);
    }

    protected abstract AnimId ShowParameter { get; }

    protected abstract AnimId ClickTrigger { get; }

    public void Click() => animator.SetTrigger(ClickTrigger);

    public override void ShowOnAwake(bool show) => animator.SetBool(ShowParameter, show);

    public override void InteractionCall(UIInteractions interaction)
    {
        switch (interaction)
        {
            case UIInteractions.Default or UIInteractions.None:
                IsHovering = false;
                break;
            case UIInteractions.OnPointerEnter:
                IsHovering = true;
                break;
            case UIInteractions.Click:
                Click();
                break;
        }
    }

    /// <summary>A graph starts afresh when its object is activated, so it has to be told the states again.</summary>
    protected override void OnEnable()
    {
        ShowUI = base.ShowUI;
        IsSelected = base.IsSelected;
        IsInteractable = base.IsInteractable;
    }
}
