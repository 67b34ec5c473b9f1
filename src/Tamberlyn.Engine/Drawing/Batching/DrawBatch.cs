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

    public bool HasDistanceFields;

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
