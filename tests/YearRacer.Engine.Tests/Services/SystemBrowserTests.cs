/*
 * Checks which addresses the browser service passes on and the exact process it would start. Its
 * launcher is replaced by a method that adds to a list, so no program runs and each launch can be
 * inspected.
 */
using System.Diagnostics;
using YearRacer.Engine.Services;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Services;

public sealed class SystemBrowserTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly List<ProcessStartInfo> _launches = [];

    public void Dispose() => _log.Dispose();

    /// <summary>
    /// The cases cover other schemes, a missing scheme, a scheme without a host, and empty or null
    /// input.
    /// </summary>
    [Theory]
    [InlineData("http://example.com/privacy")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com")]
    [InlineData("example.com/privacy")]
    [InlineData("https://")]
    [InlineData("")]
    [InlineData(null)]
    public void Anything_but_an_https_address_is_refused_with_a_warning(string? address)
    {
        var browser = new SystemBrowser(HostPlatform.Linux, _launches.Add);

        Assert.False(browser.Open(address));
        Assert.Empty(_launches);
        Assert.Contains("only https://", Assert.Single(_log.Warnings));
    }

    [Theory]
    [InlineData(HostPlatform.Linux, "xdg-open")]
    [InlineData(HostPlatform.MacOS, "open")]
    internal void An_https_address_goes_to_the_opener_as_one_argument_without_a_shell(HostPlatform platform, string opener)
    {
        var browser = new SystemBrowser(platform, _launches.Add);

        // The characters & and ; would split a command in a shell. Here the address stays one
        // argument, with only the space changed, to %20.
        Assert.True(browser.Open("https://example.com/privacy?a=1&b=2;rm -rf"));

        var launch = Assert.Single(_launches);
        Assert.Equal(opener, launch.FileName);
        Assert.False(launch.UseShellExecute);
        Assert.Equal(["https://example.com/privacy?a=1&b=2;rm%20-rf"], launch.ArgumentList);
    }
}
