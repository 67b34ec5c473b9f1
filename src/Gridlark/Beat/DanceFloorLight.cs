using Tamberlyn.Engine.Drawing;

namespace Gridlark.Beat;

/// <summary>Lights a sprite in the beat's colour and lets it die away.</summary>
public sealed class DanceFloorLight : FadingBeatListener
{
    public required SpriteView _spr;

    private Paint? _workingMat;
    private Colour _colour;

    protected override BeatManager.BeatManagerEvent Handler => LightPulse;

    // The clock's first beat can come before this has started.
    private Paint WorkingPaint => _workingMat ??= _spr.OwnPaint();

    public void LightPulse(Colour colour, float fadeDuration)
    {
        _colour = colour;
        Kick(fadeDuration);
    }

    protected override void OnStart() => _spr.Paint = WorkingPaint;

    protected override void Show(float fade) => WorkingPaint.Set(PaintProperty.BaseColour, _colour.WithAlpha(fade));
}
