using Tamberlyn.Engine.Animation;

namespace Tamberlyn.NuvraUI;

/// <summary>A button graph that also knows, through "isUnlocked", whether its button is locked.</summary>
public class ButtonUnlockable : ButtonAnimator
{
    public bool isUnlocked = true;

    private static readonly AnimId Unlocked = new("isUnlocked");

    public virtual bool IsUnlocked
    {
        get => isUnlocked;
        set => animator.SetBool(Unlocked, isUnlocked = value);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        IsUnlocked = isUnlocked;
    }
}
