/*
 * Holds a colour as four floats and converts it to and from hex text, packed bytes and vectors.
 * Parsing packs the digits into one uint and splits it into channels, while writing goes back
 * through the same byte order. Arithmetic does not clamp, so channels may leave 0..1 until they
 * are turned into bytes.
 */
using System.Globalization;

namespace Tamberlyn.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static Colour White => new(1f, 1f, 1f);

    public static Colour Black => new(0f, 0f, 0f);

    /// <summary>
    /// All four channels are zero, alpha too, because default bypasses the constructor's alpha of
    /// 1.
    /// </summary>
    public static Colour Clear => default;

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour operator *(Colour a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    public static Colour operator +(Colour a, Colour b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>Reads <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    public static Colour Hex(string text) => TryParseHex(text, out Colour colour) ? colour : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        // The hash is optional, and the length is checked only once it is gone.
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgba))
            return false;

        // Six digits carry no alpha, so opaque is appended: ff8000 becomes ff8000ff.
        if (text.Length == 6)
            rgba = rgba << 8 | 0xff;

        colour = new Colour((rgba >> 24) / 255f, (rgba >> 16 & 0xff) / 255f, (rgba >> 8 & 0xff) / 255f, (rgba & 0xff) / 255f);
        return true;
    }

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static Colour Lerp(Colour from, Colour to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Colour FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public Vector4 ToVector() => new(R, G, B, A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>As <c>RRGGBBAA</c>, without the hash.</summary>
    public string ToHex() => ToRgba().ToString("X8", CultureInfo.InvariantCulture);

    /// <summary>A byte for each channel, red in the highest.</summary>
    public uint ToRgba() => (uint)(ToByte(R) << 24 | ToByte(G) << 16 | ToByte(B) << 8 | ToByte(A));

    /// <summary>
    /// Clamping first keeps a channel from spilling into its neighbour's bits in ToRgba: 2 gives
    /// 255, and 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    private static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255f);
}
