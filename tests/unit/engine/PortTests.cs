/*
 * Checks which addresses may leave the game, as an opened link or as a download. Links that pass
 * are recorded in run.OpenedLinks, so the tests can count them.
 */
namespace TownWorks.Tests;

public sealed class PortTests
{
    [Fact]
    public void OnlyWebAndMailAddressesAreOpened() => InFresh.Engine(run =>
    {
        // Each of these lacks an http, https or mailto scheme, and a refusal returns false without
        // throwing, even for null.
        string?[] refused = [null, "", "/bin/sh", "file:///etc/passwd", "--help", "example.com", "javascript:alert(1)"];
        Assert.All(refused, address => Assert.False(ExternalLinks.Open(address)));
        Assert.Empty(run.OpenedLinks);

        Assert.True(ExternalLinks.Open("https://example.com/a b"));
        Assert.True(ExternalLinks.Open("mailto:help@example.com?subject=Hi"));
        Assert.Equal(2, run.OpenedLinks.Count);
    });

    [Fact]
    public void ADownloadNeverReadsALocalFile() => InFresh.Engine(run =>
    {
        string secret = Path.Combine(Files.DataFolder, "secret");
        // The file really exists, so the request cannot fail merely because nothing is there.
        File.WriteAllText(secret, "secret");

        var request = WebRequest.Get(new Uri(secret).AbsoluteUri);

        // No frame is stepped: the refusal is known as soon as Get returns.
        Assert.False(request.IsWaiting || request.Succeeded);
        Assert.Empty(request.Body);
    });
}
