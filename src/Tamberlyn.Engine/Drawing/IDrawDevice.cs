namespace Tamberlyn.Engine.Drawing;

/// <summary>What a host's renderer does for the <see cref="Stage"/>. A null target is the screen.</summary>
public interface IDrawDevice
{
    void Clear(RenderTexture? target, Colour colour);

    void Draw(RenderTexture? target, DrawList list);

    /// <summary>Replaces the target's picture with the source's, run through the pass's shader.</summary>
    void Filter(RenderTexture? target, RenderTexture source, ScreenPass pass, float time);
}
