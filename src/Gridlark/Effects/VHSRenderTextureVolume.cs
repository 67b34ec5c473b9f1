/*
 * Gives the camera beside it a render texture in the display's size at start-up and shows that
 * texture in an interface image. Each frame the volume's settings are copied into the paint that
 * is handed out as the image filter.
 */
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.UI;

namespace Gridlark.Effects;

/// <summary>Sends the picture of the camera beside it through the tape look and into an interface image.</summary>
public sealed class VHSRenderTextureVolume : Component, IImageFilter
{
    public Paint? vhsMaterial;
    public VHSVolume? volume;
    public ImageView? display;

    private ViewCamera? cam;
    private RenderTexture? rt;

    public Paint? Filter => vhsMaterial;

    protected override void OnStart()
    {
        cam = Require<ViewCamera>();
        cam.Target = rt = new RenderTexture(App.Display.Size.X, App.Display.Size.Y);
        display?.Sprite = Sprite.Of(rt, cam.PixelSize / ImageView.UnitsPerSprite);
    }

    protected override void OnFrame()
    {
        if (vhsMaterial is not null)
            volume?.CopyTo(vhsMaterial);
    }

    protected override void OnDestroy()
    {
        if (rt is null)
            return;

        // Camera and image are cleared only if they still hold this texture, so a later
        // replacement stays.
        if (cam?.Target == rt)
            cam.Target = null;

        if (display?.Sprite?.Texture == rt)
            display.Sprite = null;

        rt.Release();
        rt = null;
    }
}
