using System.Runtime.InteropServices;

namespace Tamberlyn.Engine.Drawing;

/// <summary>A vertex as the sprite shader takes it. The colour drawn is <c>texel * Multiply + texel.a * Add</c>, premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct DrawVertex
{
    /// <summary>The x, y and w of clip space. Drawing order stands in for depth.</summary>
    public Vector3 Position;

    public Vector2 Uv;

    /// <summary>Four bytes, red lowest. An alpha of 0 makes the vertex additive.</summary>
    public uint Multiply;

    /// <summary>Three bytes, red lowest.</summary>
    public uint Add;

    /// <summary>Three bytes, lowest first: the batch's texture slot, a distance field's edge (0 for a picture) and its softness.</summary>
    public uint Sampling;
}
