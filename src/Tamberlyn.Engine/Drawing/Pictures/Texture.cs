namespace Tamberlyn.Engine.Drawing;

/// <summary>
/// A handle to a page of texels. It holds none itself: the renderer reads them when the page is first drawn, and again if it has
/// dropped the page in the meantime. Rows run from the top.
/// </summary>
public class Texture
{
    // Beyond this level the sprites on a page would bleed into each other. Small textures hold one picture, and go all the way down.
    private const int LastLevelOfPage = 3;
    private const int LargestSinglePicture = 256;

    private readonly TexelReader? _read;
    private readonly TexelReader? _readSmallerLevels;

    /// <param name="readSmallerLevels">Fills <see cref="SmallerLevelsByteCount"/> bytes with levels 1 to
    /// <see cref="LastLevel"/>, where they are made ahead of time; without it the renderer makes them.</param>
    public Texture(string name, int width, int height, TextureFormat format, TexelReader read, TexelReader? readSmallerLevels = null)
        : this(name, width, height, format) => (_read, _readSmallerLevels) = (read, readSmallerLevels);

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

    /// <summary>The smallest mip level that the texture is drawn from.</summary>
    public int LastLevel => LastLevelFor(Width, Height);

    /// <summary>Whether levels 1 to <see cref="LastLevel"/> can be read rather than made.</summary>
    public bool HasSmallerLevels => _readSmallerLevels is not null;

    /// <inheritdoc cref="LastLevel"/>
    public static int LastLevelFor(int width, int height) =>
        Math.Max(width, height) is <= LargestSinglePicture and var size ? int.Log2(size) : LastLevelOfPage;

    public static (int Width, int Height) LevelSize(int width, int height, int level) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    /// <summary>The bytes of levels 1 to <see cref="LastLevelFor"/>, together.</summary>
    public static int SmallerLevelsByteCount(int width, int height, TextureFormat format)
    {
        var bytes = 0;
        for (var level = 1; level <= LastLevelFor(width, height); level++)
        {
            var (levelWidth, levelHeight) = LevelSize(width, height, level);
            bytes += levelWidth * levelHeight * (int)format;
        }

        return bytes;
    }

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
        },
        levels =>
        {
            using var file = File.OpenRead(path);
            TextureFile.ReadSmallerLevels(file, levels);
        });

    public void ReadTexels(Span<byte> texels)
    {
        if (_read is null)
            throw new InvalidOperationException($"The texels of {Name} exist only in the renderer.");

        _read(texels[..ByteCount]);
    }

    /// <summary>Fills a buffer of <see cref="SmallerLevelsByteCount"/> bytes. It may be called on any thread.</summary>
    public void ReadSmallerLevels(Span<byte> levels)
    {
        if (_readSmallerLevels is null)
            throw new InvalidOperationException($"{Name} has no smaller levels to read.");

        _readSmallerLevels(levels[..SmallerLevelsByteCount(Width, Height, Format)]);
    }

    public override string ToString() => Name;
}
