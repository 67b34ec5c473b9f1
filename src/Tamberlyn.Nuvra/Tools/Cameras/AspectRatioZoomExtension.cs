using Tamberlyn.Engine.Cameras;

namespace Tamberlyn.NuvraTools.NuvraCamera;

/// <summary>Zooms the shot beside it in on wide screens and out on narrow ones.</summary>
public sealed class AspectRatioZoomExtension : ShotExtension
{
    public float minAspect = 1.5f;
    public float maxAspect = 2.2f;
    public float sizeAtMinAspect = 8;
    public float sizeAtMaxAspect = 5;
    public float fovAtMinAspect = 60;
    public float fovAtMaxAspect = 40;

    /// <summary>The share of the remaining way that it covers in a second; 0 jumps.</summary>
    public float blendSpeed = 2;

    private float currentBlend;

    public override void BeforeFraming(CameraShot shot, float delta)
    {
        var goal = Maths.InverseLerp(minAspect, maxAspect, (float)App.Display.Size.X / App.Display.Size.Y);
        currentBlend = blendSpeed > 0 ? Maths.Lerp(currentBlend, goal, blendSpeed * delta) : goal;

        if (ViewCamera.Main is { Lens.Orthographic: true })
            shot.Lens.Size = Maths.Lerp(sizeAtMinAspect, sizeAtMaxAspect, currentBlend);
        else
            shot.Lens.FieldOfView = Maths.Lerp(fovAtMinAspect, fovAtMaxAspect, currentBlend);
    }
}
