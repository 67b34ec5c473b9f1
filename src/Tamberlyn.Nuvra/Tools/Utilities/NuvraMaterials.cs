/*
 * Builds each property once from its name, for effects to share.
 */
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>The paint properties that the toolkit's effects set.</summary>
public static class NuvraMaterials
{
    public static readonly PaintProperty Color = new("_Color");
    /// <summary>
    /// The string is what counts, and it differs from the field's name.
    /// </summary>
    public static readonly PaintProperty SecondaryColor = new("_SecondaryTexColor");
    public static readonly PaintProperty Alpha = new("_Alpha");
    public static readonly PaintProperty MainTex = new("_MainTex");
}
