using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>A sheet over the whole screen, which starts out opaque.</summary>
public abstract class ScreenCover : Component, IOverlay
{
    /// <summary>What is stretched over the screen; plain black without one.</summary>
    public Texture? fadeOutTexture;

    /// <summary>Lower is nearer. It covers every canvas whose order is below the negative of this.</summary>
    public int drawDepth = -1000;

    public float alpha { get; set; } = 1;

    int IOverlay.OverlayOrder => -drawDepth;

    protected virtual bool IsDrawn => true;

    void IOverlay.DrawOverlay(DrawList list, Vector2 screenSize)
    {
        if (!IsDrawn)
            return;

        var tint = fadeOutTexture is null ? Colour.Black : Colour.White;
        list.Quad(fadeOutTexture ?? Texture.White, Rect.FromCorners(Vector2.Zero, screenSize), UvRect.Whole, tint.WithAlpha(alpha));
    }

    protected override void OnEnable() => Stage.Current.AddOverlay(this);

    protected override void OnDisable() => Stage.Current.RemoveOverlay(this);
}
