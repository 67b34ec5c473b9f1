using System.Buffers.Binary;
using System.IO.Compression;

namespace Tamberlyn.Engine.Drawing;

/// <summary>
/// A baked page: a signature, 16-bit width and height, the format, then the texels as one zlib stream, exactly as they are uploaded.
/// </summary>
public static class TextureFile
{
    public const string Extension = ".page";

    private const int HeaderSize = 9;

    private static ReadOnlySpan<byte> Signature => "PAGE"u8;

    /// <summary>Writes texels that are premultiplied and run from the top row, with no padding between rows.</summary>
    public static void Write(Stream stream, int width, int height, TextureFormat format, ReadOnlySpan<byte> texels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(texels.Length, width * height * (int)format);

        Span<byte> header = stackalloc byte[HeaderSize];
        Signature.CopyTo(header);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], checked((ushort)width));
        BinaryPrimitives.WriteUInt16LittleEndian(header[6..], checked((ushort)height));
        header[8] = (byte)format;
        stream.Write(header);

        using var packed = new ZLibStream(stream, new ZLibCompressionOptions { CompressionLevel = 3 }, leaveOpen: true);
        packed.Write(texels);
    }

    public static (int Width, int Height, TextureFormat Format) ReadHeader(Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadExactly(header);
        var format = (TextureFormat)header[8];
        if (!header.StartsWith(Signature) || !Enum.IsDefined(format))
            throw new InvalidDataException("This is not a texture page.");

        return (BinaryPrimitives.ReadUInt16LittleEndian(header[4..]), BinaryPrimitives.ReadUInt16LittleEndian(header[6..]), format);
    }

    /// <summary>Reads a whole page into a buffer of exactly its size.</summary>
    public static void Read(Stream stream, Span<byte> texels)
    {
        var (width, height, format) = ReadHeader(stream);
        if (texels.Length != width * height * (int)format)
            throw new InvalidDataException($"The page is {width}x{height} {format}, which is not the size expected.");

        using var packed = new ZLibStream(stream, CompressionMode.Decompress, leaveOpen: true);
        packed.ReadExactly(texels);
    }
}
