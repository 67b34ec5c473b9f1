/*
 * Writes a picture as a PNG with the three chunks it needs: header, one block of pixel data, and
 * end. Pack filters and compresses the rows, and WriteChunk frames each chunk with its length and
 * checksum. Pixels are expected row by row, three bytes each, without padding.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Gridlark.Workshop.Touring;

/// <summary>Writes 8-bit RGB pictures.</summary>
internal static class PngFile
{
    private const int BytesPerPixel = 3;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(value => CrcOfByte((uint)value))];

    public static void Write(string path, Int2 size, byte[] pixels)
    {
        // After the size come 8 bits a channel and colour type 2, plain RGB; the zeros pick the
        // standard compression and filtering, without interlacing.
        byte[] header = [.. BigEndian((uint)size.X), .. BigEndian((uint)size.Y), 8, 2, 0, 0, 0];

        using var file = File.Create(path);
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. header]);
        WriteChunk(file, [.. "IDAT"u8, .. Pack(pixels, size.X * BytesPerPixel)]);
        WriteChunk(file, [.. "IEND"u8]);
    }

    private static byte[] Pack(byte[] pixels, int rowLength)
    {
        const byte differenceFromLeft = 1;
        using var packed = new MemoryStream();
        // The inner block closes the compressor before the bytes are taken, or the end of the
        // stream would be missing.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            foreach (var row in pixels.Chunk(rowLength))
            {
                // Runs from the right so that each left neighbour still has its own value: reds of
                // 10, 12, 15 become 10, 2, 3. Differences wrap as bytes, which the reader undoes,
                // and the first pixel stays as it is.
                for (var index = rowLength - 1; index >= BytesPerPixel; index--)
                    row[index] -= row[index - BytesPerPixel];

                zlib.Write([differenceFromLeft, .. row]);
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, byte[] typeAndData)
    {
        var crc = uint.MaxValue;
        foreach (var value in typeAndData)
            crc = CrcTable[(byte)(crc ^ value)] ^ crc >> 8;

        // The length leaves out the four letters of the type, so IEND has length 0, but the
        // checksum covers them.
        file.Write(BigEndian((uint)typeAndData.Length - 4));
        file.Write(typeAndData);
        file.Write(BigEndian(~crc));
    }

    private static uint CrcOfByte(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
            value = value >> 1 ^ (value & 1) * 0xedb88320;

        return value;
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
