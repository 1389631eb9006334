/*
 * Builds the whole file in memory: header, palette and loop block, then each frame through
 * Compress, which yields codes of varying width, and Pack, which joins their bits into bytes.
 * Those bytes go out in chunks of at most 255, each after its length, and a zero ends the frame.
 * The palette must hold exactly 256 colours, as the header promises, and a frame width times
 * height pixels, at least one.
 */
using System.Drawing;

namespace Thandrel.Sandbox;

/// <summary>Writes a looping GIF from frames of one byte per pixel, each an index into a palette of 256 colours.</summary>
static class GifWriter
{
    const int ClearCode = 256;
    const int EndCode = 257;
    const int CodeLimit = 4096;

    public static byte[] Write(int width, int height, IEnumerable<Color> palette, IEnumerable<byte[]> frames, TimeSpan delay)
    {
        byte[] size = [.. Word(width), .. Word(height)];
        List<byte> file = [.. "GIF89a"u8, .. size, 0xF7, 0, 0];
        foreach (var color in palette) file.AddRange([color.R, color.G, color.B]);
        file.AddRange([0x21, 0xFF, 11, .. "NETSCAPE2.0"u8, 3, 1, 0, 0, 0]); // The format's way to say "loop for ever".
        foreach (var frame in frames)
        {
            file.AddRange([0x21, 0xF9, 4, 0, .. Word((int)delay.TotalMilliseconds / 10), 0, 0]);
            file.AddRange([0x2C, 0, 0, 0, 0, .. size, 0, 8]);
            foreach (var block in Pack(Compress(frame)).Chunk(255)) file.AddRange([(byte)block.Length, .. block]);
            file.Add(0);
        }
        return [.. file, 0x3B];
    }

    static byte[] Word(int value) => [(byte)value, (byte)(value >> 8)];

    // LZW. Each code is as wide as the newest entry that the reader's table can hold by then.
    static IEnumerable<(int Code, int Bits)> Compress(byte[] pixels)
    {
        var table = new Dictionary<int, int>();
        // The newest entry is EndCode + Count: 254 entries reach 511, which fits 9 bits, and the
        // next one, 512, needs 10.
        int Bits() => int.Log2(EndCode + table.Count) + 1;

        yield return (ClearCode, Bits());
        int run = pixels[0];
        foreach (var pixel in pixels.Skip(1))
        {
            var longer = run << 8 | pixel;
            if (table.TryGetValue(longer, out var known))
            {
                run = known;
                continue;
            }
            yield return (run, Bits());
            table[longer] = EndCode + 1 + table.Count;
            run = pixel;
            // The table is cleared once it holds code 4095, the last that fits in 12 bits.
            if (EndCode + table.Count < CodeLimit - 1) continue;
            yield return (ClearCode, Bits());
            table.Clear();
        }
        yield return (run, Bits());
        // The reader adds an entry on the last run and this table doesn't, hence the extra 1.
        yield return (EndCode, int.Log2(EndCode + table.Count + 1) + 1);
    }

    static IEnumerable<byte> Pack(IEnumerable<(int Code, int Bits)> codes)
    {
        var (pending, held) = (0, 0);
        foreach (var (code, bits) in codes)
        {
            // Low bits go first. At most 7 bits are left over, so a 12-bit code fits easily.
            pending |= code << held;
            for (held += bits; held >= 8; held -= 8, pending >>= 8) yield return (byte)pending;
        }
        if (held > 0) yield return (byte)pending;
    }
}
