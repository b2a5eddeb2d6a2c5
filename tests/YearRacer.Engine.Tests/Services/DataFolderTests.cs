/*
 * Checks the data folder chosen for each platform; Resolve takes the platform and base folders as
 * arguments, so one machine can test all three conventions.
 */
using YearRacer.Engine.Services;

namespace YearRacer.Engine.Tests.Services;

public sealed class DataFolderTests
{
    private const string Home = "/home/ann";
    private const string LocalAppData = "/appdata/local";

    /// <summary>
    /// On Linux a null, empty or relative XDG path falls back to .local/share under the home
    /// folder. Windows and macOS ignore that path.
    /// </summary>
    [Theory]
    [InlineData(HostPlatform.Linux, "/xdg/data", "/xdg/data/yearracer")]
    [InlineData(HostPlatform.Linux, null, "/home/ann/.local/share/yearracer")]
    [InlineData(HostPlatform.Linux, "", "/home/ann/.local/share/yearracer")]
    [InlineData(HostPlatform.Linux, "relative/dir", "/home/ann/.local/share/yearracer")]
    [InlineData(HostPlatform.Windows, "/xdg/data", "/appdata/local/YearRacer")]
    [InlineData(HostPlatform.MacOS, "/xdg/data", "/home/ann/Library/Application Support/YearRacer")]
    internal void Each_system_gets_its_own_convention(HostPlatform platform, string? xdgDataHome, string expected)
    {
        string folder = DataFolder.Resolve(platform, xdgDataHome, Home, LocalAppData);

        // The expected paths are written with forward slashes and need the separator of the system
        // running the test.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), folder);
    }

    [Fact]
    public void The_default_is_a_full_path()
    {
        Assert.True(Path.IsPathFullyQualified(DataFolder.Default()));
    }
}
