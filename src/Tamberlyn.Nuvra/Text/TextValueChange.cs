/*
 * Shows a gain or a loss as prefixed text and fires the matching animation trigger. The numeric
 * overloads format their value and hand it to the string overloads, which set the trigger and then
 * the label. Visibility is a separate flag, mirrored into the graph.
 */
using System.Globalization;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Text;

namespace Tamberlyn.NuvraText;

/// <summary>Pops up a signed number, such as "+3", through an animation graph.</summary>
public class TextValueChange : Component
{
    public GraphPlayer animator = null!;
    public TextLabel valueTxt = null!;
    /// <summary>
    /// Applied to both int and float, so an integer-only format such as "D2" would throw for a
    /// float.
    /// </summary>
    public string valueFormat = "F0";
    public string negativePreText = "-";
    public string positivePreText = "+";

    private bool showingText;

    public bool ShowingText
    {
        get => showingText;
        set
        {
            showingText = value;
            animator.SetBool("showingText", value);
        }
    }

    public void ShowText() => ShowingText = true;

    public void HideText() => ShowingText = false;

    public void IncreaseValue(float value) => IncreaseValue(Format(value));

    public void IncreaseValue(int value) => IncreaseValue(Format(value));

    public void IncreaseValue(string value)
    {
        animator.SetTrigger("IncreaseValue");
        valueTxt.Text = positivePreText + value;
    }

    /// <summary>
    /// Expects the size of the loss: 3 becomes "-3", because the prefix is added whatever the sign.
    /// </summary>
    public void DecreaseValue(float value) => DecreaseValue(Format(value));

    public void DecreaseValue(int value) => DecreaseValue(Format(value));

    public void DecreaseValue(string value)
    {
        animator.SetTrigger("DecreaseValue");
        SetValue(value);
    }

    public void SetValue(string value) => valueTxt.Text = negativePreText + value;

    /// <summary>
    /// Sends the stored flag to the graph again on each enable.
    /// </summary>
    protected override void OnEnable() => ShowingText = showingText;

    private string Format(IFormattable value) => value.ToString(valueFormat, CultureInfo.InvariantCulture);
}
