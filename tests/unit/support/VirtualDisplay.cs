using System.Buffers.Binary;

namespace TownWorks.Tests;

/// <summary>An X server of the test's own, with a real mouse and a screen that can be looked at.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess m_server;
    private readonly ScratchFolder m_folder = new();

    public VirtualDisplay(params IEnumerable<string> options)
    {
        m_server = new ChildProcess(
            "Xvfb", null, ["-displayfd", "1", "-noreset", "-screen", "0", "1024x768x24", "-fbdir", m_folder.Path, .. options]);
        Name = ":" + m_server.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command and gives the first line of its answer.</summary>
    public string? Do(params IEnumerable<object> words)
    {
        using var tool = new ChildProcess("xdotool", Name, words.Select(word => $"{word}"));
        Assert.Equal(0, tool.Finish().ExitCode);
        return tool.ReadLine();
    }

    /// <summary>Reads a pixel from the window dump in which the server keeps its screen.</summary>
    public Color ColorAt(int x, int y)
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(m_folder.Path, "Xvfb_screen0"));
        var (headerSize, rowSize, paletteSize) = (Field(0), Field(12), Field(19) * 12);
        return Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(headerSize + paletteSize + y * rowSize + x * 4)));

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        m_server.Terminate();
        m_server.Finish();
        m_server.Dispose();
        m_folder.Dispose();
    }
}
