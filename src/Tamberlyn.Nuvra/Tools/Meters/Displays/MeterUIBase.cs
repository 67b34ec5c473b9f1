/*
 * Turns a meter's level into movement on screen. Increased or Decreased marks a change and its
 * direction; UpdateMeter then eases scaledValTop and scaledValBottom towards the level and passes
 * both to the subclass's SetFillAmount. The fields setDelay, delayTime and increasingNumber decide
 * which layer holds back. SetAngle and SetPosition place indicator and fill without easing.
 * Visibility goes through ShowMeterUI to the Show property, which a subclass can extend.
 */
using System.Globalization;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Text;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraTools.NuvraMeter;

/// <summary>
/// Shows a meter as an indicator over a fill of two layers. After a change one layer waits, so the gap between them shows the change.
/// </summary>
public abstract class MeterUIBase : Component
{
    private const float ShowOnStartDelay = 2;
    private const float SmallestShownChange = 0.05f;

    /// <summary>Takes "show", "meterLevel" and the triggers "Increase", "Decrease", "TextIncrease" and "TextDecrease".</summary>
    public GraphPlayer? animator;

    public float indicatorMinPosition;
    public float indicatorMaxPosition = -160;
    public Transform? indicator;
    public float indicatorSmoothTimeMultiplier;
    public bool useUnscaledTime;
    public bool showOnStart;

    /// <summary>Off, a change shows the meter for <see cref="tempHideUIDelay"/> seconds.</summary>
    public bool alwaysShow;

    public float tempHideUIDelay = 4;

    /// <summary>Shows each change as a signed number.</summary>
    public TextLabel? calculationValue;

    public string valueFormat = "F2";
    public float topFillAmountSmoothTime = 0.25f;
    public float bottomFillAmountSmoothTime = 0.25f;

    /// <summary>How long the lagging layer waits.</summary>
    public float maxDelayTime = 2;

    private static readonly AnimId MeterLevel = new("meterLevel");

    private bool show;
    /// <summary>
    /// Until GetReady sets this, changes still move the layers but neither trigger the animator nor
    /// show the meter.
    /// </summary>
    private bool ready;
    private float scaledValTop;
    private float scaledValBottom;
    private float overallScale;
    private float indicatorVelocityPos2;
    private float velocityPos1;
    private float velocityPos2;
    private bool increasingNumber;
    private bool setDelay;
    private float delayTime;

    public virtual bool Show
    {
        get => show;
        set
        {
            show = value;
            animator?.SetBool(NuvraAnimator.Show, value);
        }
    }

    internal float FrameTime => useUnscaledTime ? Clock.UnscaledDelta : Clock.Delta;

    public abstract void SetFillAmount(float top, float bottom);

    public void ShowUI(bool visible) => ShowMeterUI(visible);

    public virtual void ShowMeterUI(bool visible) => Show = visible;

    public virtual void HideUI() => ShowMeterUI(false);

    public void TempShow()
    {
        if (tempHideUIDelay > 0)
        {
            // Drops the pending hide so that each change restarts the countdown: with a delay of
            // 4, changes at 0 and 3 seconds hide the meter at 7. A delay of zero or less plans no
            // hide.
            CancelCalls(nameof(HideUI));
            CallLater(HideUI, tempHideUIDelay);
        }

        ShowMeterUI(true);
    }

    public void Increased() => BeginChange(increasing: true);

    public virtual void Decreased() => BeginChange(increasing: false);

    public virtual void UpdateMeter(float posAndAngle, float currentLevel, float scaledValue, bool isPieChart)
    {
        // The wait counts from the latest change, since BeginChange resets delayTime. A
        // maxDelayTime of zero ends it on the first update, and both layers move together.
        if (setDelay)
        {
            delayTime += FrameTime;
            setDelay = delayTime < maxDelayTime;
        }

        var falling = scaledValue < overallScale;
        // The smoothing times swap on the way down, so the layer that leads uses
        // topFillAmountSmoothTime only when the bottom one is catching up or the level falls with
        // the top held.
        var (topTime, bottomTime) = falling
            ? (bottomFillAmountSmoothTime, topFillAmountSmoothTime)
            : (topFillAmountSmoothTime, bottomFillAmountSmoothTime);

        // A rise holds the top layer back and a fall the bottom one. Going from 0.2 to 0.6, the
        // bottom layer moves ahead while the top stays at 0.2 until the wait is over, then
        // follows.
        if (!(setDelay && increasingNumber))
            overallScale = scaledValTop = Smoothing.Damp(scaledValTop, scaledValue, ref velocityPos1, topTime, Clock.Delta);

        if (!setDelay || increasingNumber)
            overallScale = scaledValBottom = Smoothing.Damp(scaledValBottom, scaledValue, ref velocityPos2, bottomTime, Clock.Delta);

        SetFillAmount(scaledValTop, scaledValBottom);
        UpdateIndicator(posAndAngle, bottomFillAmountSmoothTime, isPieChart);
        animator?.SetFloat(MeterLevel, scaledValTop);
    }

    public void UpdateIndicator(float posAndAngle, float smooth, bool isPieChart)
    {
        // A NaN written to the indicator would carry over into later frames, because each step
        // starts from its present place.
        if (!indicator.Exists() || float.IsNaN(posAndAngle))
            return;

        if (isPieChart)
        {
            // The share of the remaining turn made in this frame, clamped so that a long frame
            // cannot overshoot. With 0.02 seconds, smooth 0.25 and a multiplier of 40 it is 0.2; a
            // multiplier of 0 keeps the indicator still.
            var share = Maths.Clamp01(FrameTime * smooth * indicatorSmoothTimeMultiplier);
            indicator.LocalRotation = Quaternion.Lerp(indicator.LocalRotation, Rotations.AboutZ(posAndAngle), share);
        }
        else
        {
            var x = Smoothing.Damp(indicator.LocalPosition.X, posAndAngle, ref indicatorVelocityPos2, smooth, Clock.Delta);
            indicator.LocalPosition = indicator.LocalPosition with { X = x };
        }
    }

    public void SetAngle(float angle, float scaledValue)
    {
        if (indicator.Exists() && !float.IsNaN(angle))
            indicator.LocalAngle = angle;

        SetFillAmount(scaledValue, scaledValue);
    }

    public void SetPosition(float position, float scaledValue)
    {
        if (indicator.Exists() && !float.IsNaN(position))
            indicator.LocalPosition = indicator.LocalPosition with { X = position };

        SetFillAmount(scaledValue, scaledValue);
    }

    public virtual void ShowTextIncrease(float value)
    {
        if (!calculationValue.Exists() || value <= SmallestShownChange)
            return;

        animator?.SetTrigger("TextIncrease");
        calculationValue.Text = "+" + Format(value);
    }

    public virtual void ShowTextDecrease(float value)
    {
        if (!calculationValue.Exists())
            return;

        // The sign of the value does not matter here: 3 and -3 both show as "-3.00" in the default
        // format. A change too small to show clears the label, whereas ShowTextIncrease leaves the
        // old text.
        if (Math.Abs(value) <= SmallestShownChange)
        {
            calculationValue.Text = "";
            return;
        }

        animator?.SetTrigger("TextDecrease");
        calculationValue.Text = "-" + Format(Math.Abs(value));
    }

    protected static float ZeroIfNaN(float value) => float.IsNaN(value) ? 0 : value;

    protected override void OnStart() => StartRoutine(GetReady());

    private IEnumerator<Wait> GetReady()
    {
        if (showOnStart)
        {
            yield return Wait.Seconds(ShowOnStartDelay);
            ShowMeterUI(true);
        }

        ready = true;
    }

    private void BeginChange(bool increasing)
    {
        // Set before the ready test, so that the layers part correctly even for a change during
        // the start delay.
        delayTime = 0;
        increasingNumber = increasing;
        setDelay = true;
        if (!ready)
            return;

        animator?.SetTrigger(increasing ? "Increase" : "Decrease");
        if (!alwaysShow)
            TempShow();
    }

    /// <summary>
    /// The invariant culture keeps the decimal separator a point whatever the player's locale.
    /// </summary>
    private string Format(float value) => value.ToString(valueFormat, CultureInfo.InvariantCulture);
}
