/*
 * Starts the real game as a child process under conditions in which it must refuse to run.
 * AssertRefuses launches it, waits for it to end and checks that it explained itself in a single
 * line. Each test instance has its own data folder, deleted afterwards.
 */
using TownWorks.Desktop;

namespace TownWorks.Tests;

public sealed class BadStartTests : IDisposable
{
    private readonly ScratchFolder m_data = new();

    public void Dispose() => m_data.Dispose();

    /// <summary>
    /// No display is given, yet the complaint is about the argument, so arguments must be checked
    /// first. /dev/null is not a folder, so nothing can be created below it.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--backend http://example.com", "https")]
    [InlineData("--backend nonsense", "https")]
    [InlineData("--backend https://h/api?x=1", "without a query")]
    [InlineData("--backend https://h/api#top", "without a query")]
    [InlineData("--backend https://me:secret@h/api", "without a query")]
    [InlineData("--data /dev/null/saves", "cannot be written")]
    public void BadArguments(string arguments, string complaint) => AssertRefuses(complaint, display: null, arguments.Split(' '));

    [Theory]
    [InlineData(null)]
    [InlineData("/no/such/display:0")]
    public void NoDisplay(string? display) => AssertRefuses("needs a display", display, "--data", m_data.Path);

    [Fact]
    public void NoOpenGl()
    {
        // A working display without the GLX extension, which gets the game past the display check
        // but not to OpenGL.
        using var display = new VirtualDisplay("-extension", "GLX");
        AssertRefuses("OpenGL 3.3", display.Name, "--data", m_data.Path);
    }

    [Fact]
    public void ASecondCopy()
    {
        // Holds the folder while the child starts, as a running game would.
        using var first = new DataFolder(m_data.Path);
        AssertRefuses("already running", display: null, "--data", m_data.Path);
    }

    private static void AssertRefuses(string complaint, string? display, params string[] arguments)
    {
        using var game = ChildProcess.Game(display, arguments);
        var (exitCode, errors) = game.Finish();
        // Exactly one line, so a stack trace fails the test even if it contains the expected
        // words.
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.InRange(exitCode, 1, 2);
    }
}
