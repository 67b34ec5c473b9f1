/*
 * Moves the volume's weight between 0 and 1, at once through Switch or over tweenSeconds through
 * FadeTo. OnStart first brings weight and isOn into line with the volume's enabled state, then may
 * fade to the opposite state. isOn follows the direction last asked for, so it changes before a
 * fade has finished.
 */
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraTools.NuvraEffects;

/// <summary>Fades a post-processing volume in and out, and switches it off once it is out.</summary>
public sealed class PostProcessTransition : Component
{
    public PostVolume ppVolume = null!;
    public bool transitionOnStart;
    public bool useUnscaledTime;
    public float tweenSeconds = 1;
    public Ease tweenCurve;

    private int tweenIndex = -1;

    public bool isOn { get; private set; }

    public void SwitchOn() => Switch(on: true);

    public void SwitchOff() => Switch(on: false);

    public void ShowPostProcessEffect()
    {
        ppVolume.Enabled = true;
        FadeTo(1);
        isOn = true;
    }

    public void HidePostProcessEffect()
    {
        // The volume has to stay enabled until the weight reaches 0, or the fade would not be
        // seen.
        FadeTo(0).OnComplete(() => ppVolume.Enabled = false);
        isOn = false;
    }

    public void SetVolume(PostProfile profile) => ppVolume.Profile = profile;

    protected override void OnStart()
    {
        Switch(ppVolume.Enabled);
        if (!transitionOnStart)
            return;

        if (isOn)
            HidePostProcessEffect();
        else
            ShowPostProcessEffect();
    }

    private void Switch(bool on)
    {
        ppVolume.Enabled = on;
        ppVolume.Weight = on ? 1 : 0;
        isOn = on;
    }

    private Tween FadeTo(float weight)
    {
        // Two running tweens would both write the weight. The new one starts from the weight
        // reached so far, so turning back halfway causes no jump.
        Tween.Cancel(tweenIndex);
        var tween = Tween.Value(Owner, ppVolume.Weight, weight, tweenSeconds, value => ppVolume.Weight = value);
        tweenIndex = tween.Id;
        return tween.Eased(tweenCurve).Unscaled(useUnscaledTime);
    }
}
