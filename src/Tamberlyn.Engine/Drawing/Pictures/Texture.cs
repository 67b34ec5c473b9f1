namespace Tamberlyn.Engine.Drawing;

/// <summary>
/// A handle to a page of texels. It holds none itself: the renderer reads them when the page is first drawn, and again if it has
/// dropped the page in the meantime. Rows run from the top.
/// </summary>
public class Texture
{
    private readonly TexelReader? _read;

    public Texture(string name, int width, int height, TextureFormat format, TexelReader read)
        : this(name, width, height, format) => _read = read;

    private protected Texture(string name, int width, int height, TextureFormat format)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
        Format = format;
    }

    /// <summary>Fills a buffer of <see cref="ByteCount"/> bytes. It may be called on any thread.</summary>
    public delegate void TexelReader(Span<byte> texels);

    /// <summary>One white texel, for plain shapes.</summary>
    public static Texture White { get; } = new("white", 1, 1, TextureFormat.Rgba, static texels => texels.Fill(byte.MaxValue));

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public TextureFormat Format { get; }

    /// <summary>Whether the page repeats beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    public int ByteCount => Width * Height * (int)Format;

    /// <summary>Opens a page written by <see cref="TextureFile"/>, reading only its size.</summary>
    public static Texture Open(string path)
    {
        using var file = File.OpenRead(path);
        var (width, height, format) = TextureFile.ReadHeader(file);
        return Open(path, width, height, format);
    }

    /// <summary>A page whose size is already known; the file is not touched until the page is drawn.</summary>
    public static Texture Open(string path, int width, int height, TextureFormat format) =>
        new(Path.GetFileName(path), width, height, format, texels =>
        {
            using var file = File.OpenRead(path);
            TextureFile.Read(file, texels);
        });

    public void ReadTexels(Span<byte> texels)
    {
        if (_read is null)
            throw new InvalidOperationException($"The texels of {Name} exist only in the renderer.");

        _read(texels[..ByteCount]);
    }

    public override string ToString() => Name;
}
