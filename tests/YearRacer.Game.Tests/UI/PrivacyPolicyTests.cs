/*
 * Checks which addresses the privacy policy button hands to the system's opener, and in what form.
 * OpenSettingsWithAddress boots a game whose SystemBrowser records launches in a list, and the
 * tests tap the button and inspect that list and the log.
 */
using System.Diagnostics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Services;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.UI;

public class PrivacyPolicyTests
{
    /// <summary>
    /// Receives the start info in place of a process launch, so a test opens no browser.
    /// </summary>
    private readonly List<ProcessStartInfo> _launches = [];

    /// <summary>
    /// The browser is added before booting, the address is set once booting has made
    /// GameConfigs.Instance available, and the settings are opened last so that the button can be
    /// tapped.
    /// </summary>
    private GameHarness OpenSettingsWithAddress(string address)
    {
        var game = new GameHarness();
        game.World.AddSystem(new SystemBrowser(_launches.Add));
        game.BootToMenu();
        GameConfigs.Instance!.privacyPolicyUrl = address;
        game.Tap(game.UI.settingsPanel.settingsButton);
        return game;
    }

    /// <summary>
    /// Some cases have a scheme other than https; others begin with https but carry characters a
    /// shell would act on.
    /// </summary>
    [Theory]
    [InlineData("http://example.com/privacy")]
    [InlineData("file:///etc/passwd")]
    [InlineData("https://example.com/privacy;rm -rf ~")]
    [InlineData("https://example.com/$(id)")]
    [InlineData("https://example.com/a|b")]
    [InlineData("")]
    public void The_privacy_button_runs_nothing_for_an_address_that_is_not_plain_https_and_says_why(string address)
    {
        using var log = new LogCapture();
        var game = OpenSettingsWithAddress(address);

        game.Tap(game.UI.settingsPanel.settingsPopup.privacyPolicyButton);

        Assert.Empty(_launches);
        Assert.Contains(log.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("privacy policy", StringComparison.Ordinal));
    }

    [Fact]
    public void An_https_address_reaches_the_opener_as_its_one_argument_without_a_shell()
    {
        var game = OpenSettingsWithAddress("https://example.com/yearracer/privacy");

        game.Tap(game.UI.settingsPanel.settingsPopup.privacyPolicyButton);

        var launch = Assert.Single(_launches);
        // The shell flag is accepted on Windows; on other systems it has to be false.
        Assert.False(launch.UseShellExecute && !OperatingSystem.IsWindows());
        if (!OperatingSystem.IsWindows())
        {
            // The address has to be one whole entry of the argument list, neither split nor joined
            // with anything else.
            Assert.Equal(["https://example.com/yearracer/privacy"], launch.ArgumentList);
        }
    }
}
