using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSFX;

namespace Gridlark.UI;

/// <summary>Lights a row of lamps up to the value of the slider beside it, and ticks for each one that the player passes.</summary>
public sealed class FaderLook : Component
{
    public required ImageView lamps;
    public required NuvraAudioBehaviour voice;
    public int lampCount = 20;

    private ValueSlider _slider = null!;
    private int? _lit;

    protected override void OnCreate() => _slider = Require<ValueSlider>();

    protected override void OnEnable() => _lit = null;

    protected override void OnLateFrame()
    {
        var lit = Maths.RoundToInt(_slider.Fraction * lampCount);
        if (_lit is { } before && before != lit && _slider.IsSelected)
            voice.PlayAudioClip(InterfaceSounds.Tick);

        _lit = lit;
        lamps.FillAmount = (float)lit / lampCount;
    }
}
