namespace TownWorks.Tests;

/// <summary>An X server of the test's own, with a real mouse and keyboard.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess m_server;

    public VirtualDisplay(params IEnumerable<string> options)
    {
        m_server = new ChildProcess("Xvfb", null, ["-displayfd", "1", "-noreset", "-screen", "0", "1024x768x24", .. options]);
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

    public void Dispose()
    {
        m_server.Terminate();
        m_server.Finish();
        m_server.Dispose();
    }
}
