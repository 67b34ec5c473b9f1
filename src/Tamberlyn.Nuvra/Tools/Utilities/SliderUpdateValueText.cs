using System.Globalization;
using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Writes the value of the slider on this object into a label, between a prefix and a suffix.</summary>
public sealed class SliderUpdateValueText : Component
{
    public TextLabel valueText = null!;
    public string prefix = "";
    public string suffix = "";

    private ValueSlider _slider = null!;

    public static string Format(string prefix, float value, string suffix) =>
        prefix + value.ToString(CultureInfo.InvariantCulture) + suffix;

    protected override void OnStart()
    {
        _slider = Require<ValueSlider>();
        _slider.Changed.Add(Show);
        Show(_slider.Value);
    }

    protected override void OnDestroy() => _slider?.Changed.Remove(Show);

    private void Show(float value) => valueText.Text = Format(prefix, value, suffix);
}
