/*
 * Encodes textures as PNG bytes in memory. Encode writes the signature, the header, the picture
 * data and the end mark, and adds animation chunks only for more than one frame. WriteChunk wraps
 * each part with its length and checksum, and Deflated compresses the pixels.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace TownWorks.StandIns;

/// <summary>Writes pictures as a PNG file; several of one size make an animated one.</summary>
internal static class PngFile
{
    /// <summary>
    /// The CRC-32 remainder of each byte value, so that WriteChunk can go byte by byte. Multiplying
    /// by the lowest bit applies the polynomial only when that bit is set.
    /// </summary>
    private static readonly uint[] s_crcOfByte = [.. Enumerable.Range(0, 256).Select(value =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => (crc & 1) * 0xEDB88320 ^ (crc >> 1)))];

    /// <summary>
    /// Needs at least one frame, and the first one's size is written for all of them.
    /// </summary>
    public static byte[] Encode(IReadOnlyList<Texture> frames, int framesPerSecond = 1)
    {
        const byte BIT_DEPTH = 8, RGBA = 6;
        var (width, height) = (frames[0].Width, frames[0].Height);
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\u001A\n"u8]);
        WriteChunk(file, "IHDR", [.. Numbers(width, height), BIT_DEPTH, RGBA, 0, 0, 0]);
        if (frames.Count > 1)
            WriteChunk(file, "acTL", Numbers(frames.Count, 1));

        // Control and data chunks share this counter, but IDAT has no number. Three frames give
        // fcTL 0, IDAT, fcTL 1, fdAT 2, fcTL 3, fdAT 4.
        int sequence = 0;
        for (int i = 0; i < frames.Count; i++)
        {
            // The last number packs two 16-bit halves, the delay as a fraction of a second: 15
            // gives 1/15.
            if (frames.Count > 1)
                WriteChunk(file, "fcTL", [.. Numbers(sequence++, width, height, 0, 0, 1 << 16 | framesPerSecond), 0, 0]);
            if (i == 0)
                WriteChunk(file, "IDAT", Deflated(frames[i]));
            else
                WriteChunk(file, "fdAT", [.. Numbers(sequence++), .. Deflated(frames[i])]);
        }
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] Deflated(Texture picture)
    {
        const byte NO_FILTER = 0;
        using var packed = new MemoryStream();
        // Closing this stream writes the last compressed bytes, so it must end before the result
        // is read.
        using (var rows = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            for (int y = 0; y < picture.Height; y++)
            {
                rows.WriteByte(NO_FILTER);
                rows.Write(picture.Pixels, y * picture.Width * 4, picture.Width * 4);
            }
        }
        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        byte[] chunk = [.. Encoding.ASCII.GetBytes(type), .. data];
        // The checksum covers the type and the data, but not the length.
        uint crc = ~chunk.Aggregate(uint.MaxValue, (sum, next) => s_crcOfByte[(byte)(sum ^ next)] ^ (sum >> 8));
        file.Write([.. Numbers(data.Length), .. chunk, .. Numbers((int)crc)]);
    }

    private static byte[] Numbers(params int[] values)
    {
        var bytes = new byte[values.Length * 4];
        for (int i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(i * 4), values[i]);
        return bytes;
    }
}
