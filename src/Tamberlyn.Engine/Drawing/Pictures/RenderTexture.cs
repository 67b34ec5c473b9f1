namespace Tamberlyn.Engine.Drawing;

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture("render texture", width, height, TextureFormat.Rgba)
{
    public bool IsReleased { get; private set; }

    /// <summary>Lets the renderer take its memory back.</summary>
    public void Release() => IsReleased = true;
}
