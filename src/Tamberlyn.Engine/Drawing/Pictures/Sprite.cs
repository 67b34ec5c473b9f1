namespace Tamberlyn.Engine.Drawing;

/// <summary>A picture on a texture page, with the size and pivot it has in the world.</summary>
/// <param name="texels">Where it lies on the page; y is that of its top row.</param>
/// <param name="bounds">What it covers around its pivot, in world units, y up.</param>
public sealed class Sprite(string name, Texture texture, Rect texels, Rect bounds, SpriteBorder border = default)
{
    private const int RoundTexels = 128;

    /// <summary>A white square, one unit wide, with its pivot in the middle.</summary>
    public static Sprite Square { get; } = Of(Texture.White, Vector2.One);

    /// <summary>A white disc, one unit wide.</summary>
    public static Sprite Dot { get; } = Round("dot", static radius => (1 - radius) * RoundTexels / 2 - 1);

    /// <summary>A white light, one unit wide, that fades from its middle to nothing.</summary>
    public static Sprite Glow { get; } = Round("glow", static radius => MathF.Pow(Maths.SmoothStep(1, 0, radius), 1.5f));

    /// <summary>A disc one unit wide with a clear margin, which smooths the edges of thin lines.</summary>
    internal static Sprite Stroke { get; } = Round("stroke", static radius => (0.625f - radius) * RoundTexels / 2 + 0.5f, size: 1.6f);

    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    public Rect Texels { get; } = texels;

    public UvRect Uv { get; } = UvRect.Of(texture, texels);

    public Rect Bounds { get; } = bounds;

    public SpriteBorder Border { get; } = border;

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>The pivot as a fraction of the bounds, from their bottom left corner.</summary>
    public Vector2 Pivot => new Vector2(-Bounds.X, -Bounds.Y) / Size;

    /// <summary>A whole texture as a sprite of the given size, with its pivot in the middle.</summary>
    public static Sprite Of(Texture texture, Vector2 size) =>
        new(texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height), new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y));

    public override string ToString() => Name;

    private static Sprite Round(string name, Func<float, float> opacityAtRadius, float size = 1)
    {
        return Of(new Texture(name, RoundTexels, RoundTexels, TextureFormat.Single, Fill), new Vector2(size));

        void Fill(Span<byte> texels)
        {
            for (var index = 0; index < texels.Length; index++)
            {
                var point = new Vector2(index % RoundTexels + 0.5f, index / RoundTexels + 0.5f) * 2 / RoundTexels - Vector2.One;
                texels[index] = (byte)MathF.Round(Maths.Clamp01(opacityAtRadius(point.Length())) * byte.MaxValue);
            }
        }
    }
}
