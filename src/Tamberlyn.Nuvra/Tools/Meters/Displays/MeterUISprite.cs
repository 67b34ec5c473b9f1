namespace Tamberlyn.NuvraTools.NuvraMeter;

/// <summary>A meter in the scene: two objects that are scaled along x.</summary>
public sealed class MeterUISprite : MeterUIBase
{
    public Transform preFill = null!;
    public Transform fill = null!;

    public override void SetFillAmount(float top, float bottom)
    {
        fill.LocalScale = fill.LocalScale with { X = ZeroIfNaN(top) };
        preFill.LocalScale = preFill.LocalScale with { X = ZeroIfNaN(bottom) };
    }
}
