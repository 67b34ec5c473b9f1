using System.Buffers.Binary;
using System.IO.Compression;

namespace Tamberlyn.Engine.Drawing;

/// <summary>
/// A baked page: a signature, 16-bit width and height, the format and the size of the first stream, then two zlib streams: the texels
/// exactly as they are uploaded, and after them the smaller mip levels (see <see cref="Texture.LastLevel"/>), largest first, so that
/// the game never has to make them as it runs.
/// </summary>
public static class TextureFile
{
    public const string Extension = ".page";

    private const int HeaderSize = 13;

    private static ReadOnlySpan<byte> Signature => "PAGE"u8;

    /// <summary>Writes texels that are premultiplied and run from the top row, with no padding between rows.</summary>
    public static void Write(Stream stream, int width, int height, TextureFormat format, ReadOnlySpan<byte> texels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(texels.Length, width * height * (int)format);

        using var level0 = new MemoryStream();
        Pack(level0, texels);

        Span<byte> header = stackalloc byte[HeaderSize];
        Signature.CopyTo(header);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], checked((ushort)width));
        BinaryPrimitives.WriteUInt16LittleEndian(header[6..], checked((ushort)height));
        header[8] = (byte)format;
        BinaryPrimitives.WriteInt32LittleEndian(header[9..], checked((int)level0.Length));
        stream.Write(header);
        level0.WriteTo(stream);

        var smaller = new byte[Texture.SmallerLevelsByteCount(width, height, format)];
        MakeSmallerLevels(texels, width, height, format, smaller);
        Pack(stream, smaller);
    }

    public static (int Width, int Height, TextureFormat Format) ReadHeader(Stream stream)
    {
        var (width, height, format, _) = ReadFullHeader(stream);
        return (width, height, format);
    }

    /// <summary>Reads a whole page into a buffer of exactly its size.</summary>
    public static void Read(Stream stream, Span<byte> texels)
    {
        var (width, height, format, _) = ReadFullHeader(stream);
        if (texels.Length != width * height * (int)format)
            throw new InvalidDataException($"The page is {width}x{height} {format}, which is not the size expected.");

        Unpack(stream, texels);
    }

    /// <summary>Reads the levels below the page into a buffer of <see cref="Texture.SmallerLevelsByteCount"/> bytes.</summary>
    public static void ReadSmallerLevels(Stream stream, Span<byte> levels)
    {
        var (width, height, format, packedLength) = ReadFullHeader(stream);
        if (levels.Length != Texture.SmallerLevelsByteCount(width, height, format))
            throw new InvalidDataException($"The levels below a {width}x{height} {format} page are not the size expected.");

        Skip(stream, packedLength);
        Unpack(stream, levels);
    }

    /// <summary>
    /// Fills <paramref name="smaller"/> with levels 1 to <see cref="Texture.LastLevelFor"/>, one after the other. Each texel is the mean
    /// of the two by two above it, taken across each row and then down, rounding each half up as the software rasteriser does, so
    /// that baked levels match those a driver makes. Where a level has an odd number of rows or columns, the last one is dropped.
    /// </summary>
    public static void MakeSmallerLevels(ReadOnlySpan<byte> texels, int width, int height, TextureFormat format, Span<byte> smaller)
    {
        var channels = (int)format;
        var source = texels;
        var (sourceWidth, sourceHeight) = (width, height);
        for (var level = 1; level <= Texture.LastLevelFor(width, height); level++)
        {
            var (levelWidth, levelHeight) = Texture.LevelSize(width, height, level);
            var target = smaller[..(levelWidth * levelHeight * channels)];
            Halve(source, sourceWidth, sourceHeight, channels, target, levelWidth, levelHeight);
            source = target;
            (sourceWidth, sourceHeight) = (levelWidth, levelHeight);
            smaller = smaller[target.Length..];
        }
    }

    private static void Halve(
        ReadOnlySpan<byte> source, int sourceWidth, int sourceHeight, int channels, Span<byte> target, int width, int height)
    {
        var sourceRow = sourceWidth * channels;
        for (var y = 0; y < height; y++)
        {
            var top = source.Slice(Math.Min(2 * y, sourceHeight - 1) * sourceRow, sourceRow);
            var bottom = source.Slice(Math.Min(2 * y + 1, sourceHeight - 1) * sourceRow, sourceRow);
            var row = target.Slice(y * width * channels, width * channels);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (Math.Min(2 * x, sourceWidth - 1) * channels, Math.Min(2 * x + 1, sourceWidth - 1) * channels);
                for (var c = 0; c < channels; c++)
                {
                    var upper = (top[left + c] + top[right + c] + 1) >> 1;
                    var lower = (bottom[left + c] + bottom[right + c] + 1) >> 1;
                    row[x * channels + c] = (byte)((upper + lower + 1) >> 1);
                }
            }
        }
    }

    private static (int Width, int Height, TextureFormat Format, int PackedLength) ReadFullHeader(Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadExactly(header);
        var format = (TextureFormat)header[8];
        var packedLength = BinaryPrimitives.ReadInt32LittleEndian(header[9..]);
        if (!header.StartsWith(Signature) || !Enum.IsDefined(format) || packedLength < 0)
            throw new InvalidDataException("This is not a texture page.");

        var (width, height) = (BinaryPrimitives.ReadUInt16LittleEndian(header[4..]), BinaryPrimitives.ReadUInt16LittleEndian(header[6..]));
        return (width, height, format, packedLength);
    }

    private static void Skip(Stream stream, int count)
    {
        if (stream.CanSeek)
        {
            stream.Seek(count, SeekOrigin.Current);
            return;
        }

        Span<byte> discard = stackalloc byte[4096];
        for (var left = count; left > 0; left -= discard.Length)
            stream.ReadExactly(discard[..Math.Min(left, discard.Length)]);
    }

    private static void Pack(Stream stream, ReadOnlySpan<byte> bytes)
    {
        using var packed = new ZLibStream(stream, new ZLibCompressionOptions { CompressionLevel = 3 }, leaveOpen: true);
        packed.Write(bytes);
    }

    private static void Unpack(Stream stream, Span<byte> bytes)
    {
        using var packed = new ZLibStream(stream, CompressionMode.Decompress, leaveOpen: true);
        packed.ReadExactly(bytes);
    }
}
