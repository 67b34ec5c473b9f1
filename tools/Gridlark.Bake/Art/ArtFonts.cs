using System.Security.Cryptography;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Gridlark.Bake.Art;

/// <summary>The typefaces that drawings may use. They come from content/fonts, so that art bakes the same on every machine.</summary>
internal sealed class ArtFonts(BakeContext context) : ITypefaceProvider, IDisposable
{
    private static readonly Dictionary<string, string> Files = new()
    {
        ["League Spartan"] = "LeagueSpartan-ExtraBold.ttf",
        ["Leckerli One"] = "LeckerliOne-Regular.ttf",
        ["VT323"] = "VT323-Regular.ttf",
    };

    private readonly Lazy<Dictionary<string, SKTypeface>> _faces = new(() =>
        Files.ToDictionary(file => file.Key, file => SKTypeface.FromData(SKData.CreateCopy(Read(context, file.Value)))));

    private readonly Lazy<byte[]> _fingerprint = new(() =>
        [.. context.Sources("fonts").Where(IsOurs).SelectMany(path => SHA256.HashData(File.ReadAllBytes(path)))]);

    public static IEnumerable<string> Families => Files.Keys;

    /// <summary>Changes whenever one of the font files does.</summary>
    public byte[] Fingerprint => _fingerprint.Value;

    /// <summary>The face for the first name in a font-family list, if it is one of ours.</summary>
    public SKTypeface? Find(string families) =>
        families.Split(',')[0].Trim(' ', '\'', '"') is var family && Files.ContainsKey(family) ? _faces.Value[family] : null;

    public SKTypeface? FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) => Find(fontFamily);

    public void Dispose()
    {
        foreach (var face in _faces.IsValueCreated ? _faces.Value : [])
            face.Value.Dispose();
    }

    private static bool IsOurs(string path) => Files.ContainsValue(Path.GetFileName(path));

    private static byte[] Read(BakeContext context, string file) => File.ReadAllBytes(Path.Combine(context.SourceFolder, "fonts", file));
}
