/*
 * Starts the game's executable as a separate process in showcase mode, lets it save a screenshot
 * after 1.5 seconds, and judges the result by exit code, picture size and a few pixels.
 */
namespace YearRacer.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public sealed class ShowcaseWindowTests(DisplayFixture display)
{
    [DesktopFact]
    public void The_executable_opens_its_portrait_window_and_draws_the_showcase()
    {
        using var folder = new TempFolder();
        string shot = folder.File("showcase.png");

        var (exitCode, output) = Executable.Run(display.Display, TimeSpan.FromSeconds(90), "--showcase", "--data-dir", folder.File("data"), "--screenshot", shot, "--screenshot-at", "1.5");

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        var picture = Picture.Load(shot);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        // A drawn scene, not a cleared window: many colours, sky above, the grey road below the middle.
        Assert.True(picture.DistinctColors() > 500, $"only {picture.DistinctColors()} colours");
        // Both samples lie on the centre column, 5 and 900 rows from the top of 960.
        var sky = picture[270, 5];
        Assert.True(sky.B > 200 && sky.B > sky.R, $"sky is {sky}");
        var road = picture[270, 900];
        // Grey means red and blue are close together; the brightness range rules out black and
        // white.
        Assert.True(Math.Abs(road.R - road.B) < 40 && road.R is > 60 and < 200, $"road is {road}");
    }
}
