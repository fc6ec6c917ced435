/*
 * Turns text into Base64 of its gzip bytes and back, so that compressed data can be kept wherever
 * a string can.
 */
using System.IO.Compression;
using System.Text;

namespace CVCore.Utils;

/// <summary>Packs a text as the Base64 of the gzip of its UTF-8 bytes.</summary>
public static class Compression
{
    public static string CompressStringGZip(string text)
    {
        using var buffer = new MemoryStream();
        // The inner scope closes the gzip stream before the buffer is read, since the last block
        // and the trailer are written only on closing.
        using (var gzip = new GZipStream(buffer, CompressionMode.Compress, leaveOpen: true))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(buffer.ToArray());
    }

    public static string DecompressStringGZip(string text)
    {
        // Text that is not Base64 throws here; Base64 that holds no gzip data throws later, during
        // the read.
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(text)), CompressionMode.Decompress);
        using var reader = new StreamReader(gzip, Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
