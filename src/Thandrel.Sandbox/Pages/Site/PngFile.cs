/*
 * Builds a PNG in memory from a colour callback. Encode writes the signature and then the IHDR,
 * IDAT and IEND chunks, in the order the format demands. Rows turns the colours into raw
 * scanlines, Compress packs them into one zlib stream, and Chunk frames each part with its length
 * and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace Thandrel.Sandbox;

/// <summary>Writes 8-bit RGB PNG files, so that the sandbox needs no drawing library.</summary>
static class PngFile
{
    /// <summary>Asks for each pixel's red, green and blue, from 0 to 1, row by row.</summary>
    public static byte[] Encode(int width, int height, Func<int, int, Vector3> colorAt) =>
    [
        0x89, .. "PNG\r\n\x1A\n"u8,
        .. Chunk([.. "IHDR"u8, .. BigEndian((uint)width), .. BigEndian((uint)height), 8, 2, 0, 0, 0]),
        .. Chunk([.. "IDAT"u8, .. Compress(Rows(width, height, colorAt))]),
        .. Chunk([.. "IEND"u8]),
    ];

    // Each row starts with its filter type, which stays 0 for none.
    static byte[] Rows(int width, int height, Func<int, int, Vector3> colorAt)
    {
        var rows = new byte[height * (1 + width * 3)];
        // The extra step per row skips the filter byte. At width 2 a row takes 7 bytes, so row 1
        // has its filter at index 7 and its pixels from 8.
        for (int y = 0, next = 1; y < height; y++, next++)
        {
            for (var x = 0; x < width; x++)
            {
                // Clamping keeps the cast within a byte. The cast truncates, so 0.5 becomes 127.
                var color = Vector3.Clamp(colorAt(x, y), Vector3.Zero, Vector3.One) * 255;
                (rows[next++], rows[next++], rows[next++]) = ((byte)color.X, (byte)color.Y, (byte)color.Z);
            }
        }
        return rows;
    }

    static byte[] Compress(byte[] data)
    {
        var packed = new MemoryStream();
        // The packer has to be disposed before the bytes are read, because closing it writes the
        // end of the zlib stream.
        using (var packer = new ZLibStream(packed, CompressionLevel.Fastest)) packer.Write(data);
        return packed.ToArray();
    }

    /// <summary>
    /// The length leaves out the four letters of the type, while the checksum includes them. IEND
    /// has no data, so its length is 0.
    /// </summary>
    static byte[] Chunk(byte[] typeAndData) =>
        [.. BigEndian((uint)typeAndData.Length - 4), .. typeAndData, .. BigEndian(Crc(typeAndData))];

    static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// CRC-32 as PNG wants it, one bit at a time: the product is either 0 or the whole polynomial,
    /// which replaces a branch.
    /// </summary>
    static uint Crc(byte[] data)
    {
        var crc = uint.MaxValue;
        foreach (var value in data)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }
        return ~crc;
    }
}
