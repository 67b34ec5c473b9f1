using System.Runtime.CompilerServices;

namespace Tamberlyn.Engine.Drawing;

/// <summary>A run of quads that one draw call covers.</summary>
public struct DrawBatch
{
    public const int MaxTextures = 8;

    public TextureSlots Textures;
    public int TextureCount;
    public int FirstQuad;
    public int QuadCount;

    /// <summary>The part of the target that may be drawn on: left, bottom, right and top, each from -1 to 1.</summary>
    public Vector4 Clip;

    /// <summary>Whether any quad is a distance field or has a colour added. The others can take a cheaper shader.</summary>
    public bool HasEffects;

    /// <summary>Whether any quad shows its texture at much less than full size. The others can do without mipmaps.</summary>
    public bool Shrinks;

    /// <summary>Roughly how many targets' worth of pixels its quads fill.</summary>
    public float Coverage;

    internal readonly int SlotOf(Texture texture)
    {
        for (var slot = 0; slot < TextureCount; slot++)
        {
            if (ReferenceEquals(Textures[slot], texture))
                return slot;
        }

        return -1;
    }

    [InlineArray(MaxTextures)]
    public struct TextureSlots
    {
        private Texture _first;
    }
}
