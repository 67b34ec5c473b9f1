using System.Runtime.CompilerServices;

namespace Tamberlyn.Engine.Drawing;

/// <summary>A run of quads that one draw call covers.</summary>
public struct DrawBatch
{
    public const int MaxTextures = 8;

    /// <summary>Beyond this many texels to a pixel a picture would shimmer, and takes its next mip level.</summary>
    public const float MostTexelsPerPixel = 1.8f;

    public TextureSlots Textures;
    public int TextureCount;
    public int FirstQuad;
    public int QuadCount;

    /// <summary>The part of the target that may be drawn on: left, bottom, right and top, each from -1 to 1.</summary>
    public Vector4 Clip;

    /// <summary>Whether every quad hides what is behind it, so that the batch may be drawn without blending.</summary>
    public bool Opaque;

    /// <summary>Whether any quad is a distance field or has a colour added. The others can take a cheaper shader.</summary>
    public bool HasEffects;

    /// <summary>For each slot, the mip level that suits its quads, unless <see cref="MixesLevels"/>.</summary>
    public LevelSlots Levels;

    /// <summary>Whether the quads of some slot differ in the level they want, so that it has to be chosen pixel by pixel.</summary>
    public bool MixesLevels;

    /// <summary>Roughly how many targets' worth of pixels its quads fill.</summary>
    public float Coverage;

    /// <summary>How many texture slots the shader for a batch of this many pages samples: each count is a shader to compile, so the
    /// rare large counts share the one for <see cref="MaxTextures"/>.</summary>
    public static int SlotsSampled(int textures) => textures <= 4 ? textures : MaxTextures;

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

    [InlineArray(MaxTextures)]
    public struct LevelSlots
    {
        private int _first;
    }
}
