/*
 * Asks ffprobe for a file's picture size and length, then has ffmpeg decode it in two runs. The
 * first run's sound is read whole into memory; the second is left running, and its pictures are
 * taken from the pipe one at a time, in order and without seeking. Disposing ends that second run.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace TownWorks.Desktop;

/// <summary>A video decoded by the ffmpeg program, which pipes its pictures over as they are read.</summary>
internal sealed class FfmpegVideo : IVideoStream
{
    private const int LONGEST_SIDE = 960;
    private const int LONGEST_SECONDS = 120;
    private const int FRAME_RATE = 25;

    private readonly Process m_decoder;

    private FfmpegVideo(string path, int width, int height, double seconds)
    {
        // Only ever shrinks: 1920x1080 gives 0.5 and so 960x540, while 640x480 stays as it is. The
        // floor of 1 below keeps a very thin picture from rounding down to no pixels.
        float shrink = MathF.Min(1, (float)LONGEST_SIDE / Math.Max(width, height));
        Width = Math.Max(1, (int)(width * shrink));
        Height = Math.Max(1, (int)(height * shrink));
        // A part of a frame counts as a whole one: 2.01 seconds give 50.25, so 51.
        FrameCount = (int)Math.Ceiling(Math.Min(seconds, LONGEST_SECONDS) * FRAME_RATE);

        // Blocks until ffmpeg closes its output. A video without a sound track yields no bytes,
        // and so an empty array.
        byte[] sound = Output(
            "ffmpeg", path, $"-map 0:a:0 -t {LONGEST_SECONDS} -ac 1 -ar {AudioClip.SAMPLE_RATE} -f f32le pipe:1");
        Sound = MemoryMarshal.Cast<byte, float>(sound).ToArray();
        // ffmpeg stalls once the pipe is full, so it decodes only about as fast as frames are
        // read.
        m_decoder = Start(
            "ffmpeg", path, $"-map 0:v:0 -vf fps={FRAME_RATE},scale={Width}:{Height} -pix_fmt rgba -f rawvideo pipe:1");
    }

    public int Width { get; }
    public int Height { get; }
    public int FrameCount { get; }
    public float FramesPerSecond => FRAME_RATE;
    public float[] Sound { get; }

    /// <summary>Blocks while it works. Null when ffmpeg is not installed or the file is no video.</summary>
    public static IVideoStream? Open(string path)
    {
        try
        {
            // Not every container states its length, so it is taken from the last picture's time.
            const string QUERY = "-select_streams v:0 -show_entries stream=width,height:packet=pts_time,duration_time -of json";
            using var facts = JsonDocument.Parse(Output("ffprobe", path, QUERY));
            var picture = facts.RootElement.GetProperty("streams").EnumerateArray().First();
            // Packets come in decoding order, so the last one listed need not be the last one
            // shown.
            double seconds = facts.RootElement.GetProperty("packets").EnumerateArray()
                .Max(packet => Seconds(packet, "pts_time") + Seconds(packet, "duration_time"));
            return new FfmpegVideo(
                path, picture.GetProperty("width").GetInt32(), picture.GetProperty("height").GetInt32(), seconds);
        }
        catch (Exception exception) when (exception is Win32Exception or IOException or JsonException or FormatException
            or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The span must hold exactly Width * Height * 4 bytes, or each later read would start inside a
    /// picture. A picture cut short by the end also gives false.
    /// </summary>
    public bool ReadFrame(Span<byte> pixels) =>
        m_decoder.StandardOutput.BaseStream.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) == pixels.Length;

    public void Dispose()
    {
        // Disposing a Process only lets go of it and would leave ffmpeg running.
        m_decoder.Kill();
        m_decoder.Dispose();
    }

    private static double Seconds(JsonElement packet, string key) =>
        packet.TryGetProperty(key, out var value) ? double.Parse(value.GetString()!, CultureInfo.InvariantCulture) : 0;

    /// <summary>
    /// The file was downloaded, so it may only be one of the plain containers: a playlist could name other files or addresses.
    /// </summary>
    private static Process Start(string program, string path, string options)
    {
        // ffmpeg applies options to the file that follows them, so the whitelists must stand
        // before -i.
        string[] input = ["-protocol_whitelist", "file", "-format_whitelist", "mp4,webm,apng", "-i", "file:" + path];
        // The options are split at each space, so no single option may contain one; the path is
        // passed whole.
        var start = new ProcessStartInfo(program, ["-v", "quiet", .. input, .. options.Split(' ')])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        };
        return Process.Start(start) ?? throw new IOException($"{program} did not start.");
    }

    private static byte[] Output(string program, string path, string options)
    {
        using var process = Start(program, path, options);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        return output.ToArray();
    }
}
