/*
 * Checks how a saved window placement is fitted to the monitors present and how it survives a trip
 * through its JSON file. ClampOnto is tested on plain numbers alone, while the Save and Load tests
 * each work in a temporary folder. Load answers null for a file it can't use, and the tests pin
 * down which files those are.
 */
using YearRacer.Engine.Raylib;

namespace YearRacer.Desktop.Tests;

// Two monitors side by side: 1920 x 1080 at the origin, 1280 x 1024 to its right.
public class WindowPlacementTests
{
    private static readonly (int X, int Y, int Width, int Height)[] Monitors = [(0, 0, 1920, 1080), (1920, 0, 1280, 1024)];

    /// <summary>
    /// Centring 540 x 960 on the first monitor gives x (1920 - 540) / 2 = 690 and y (1080 - 960) /
    /// 2 = 60. With y 1070 only 10 rows would show, so that window is moved, while one straddling
    /// both monitors at x 1900 stays. Sizes larger than the first monitor are cut to 1920 x 1080.
    /// </summary>
    [Theory]
    [InlineData(100, 60, 540, 960, 100, 60, 540, 960)]
    [InlineData(2000, 10, 700, 820, 2000, 10, 700, 820)]
    [InlineData(5000, 3000, 540, 960, 690, 60, 540, 960)]
    [InlineData(-2000, 100, 540, 960, 690, 60, 540, 960)]
    [InlineData(100, 1070, 540, 960, 690, 60, 540, 960)]
    [InlineData(1900, 0, 600, 400, 1900, 0, 600, 400)]
    [InlineData(9000, 0, 4000, 3000, 0, 0, 1920, 1080)]
    [InlineData(0, 0, 2400, 1400, 0, 0, 1920, 1080)]
    public void A_saved_placement_stays_when_its_top_strip_is_on_a_monitor_and_is_otherwise_centred_on_the_first(
        int x, int y, int width, int height, int expectedX, int expectedY, int expectedWidth, int expectedHeight)
    {
        var placement = new WindowPlacement(x, y, width, height, Fullscreen: false).ClampOnto(Monitors);

        Assert.Equal(new WindowPlacement(expectedX, expectedY, expectedWidth, expectedHeight, false), placement);
    }

    [Fact]
    public void A_placement_saved_is_read_back_and_a_damaged_file_is_ignored()
    {
        using var folder = new TempFolder();
        string file = Path.Combine(folder.Path, "window.json");
        var placement = new WindowPlacement(120, 80, 700, 820, Fullscreen: true);

        placement.Save(file);
        Assert.Equal(placement, WindowPlacement.Load(file));

        // This is valid JSON, but a window of zero width can't be used.
        File.WriteAllText(file, "{\"x\": 1, \"width\": 0}");
        Assert.Null(WindowPlacement.Load(file));
        File.WriteAllText(file, "not json");
        Assert.Null(WindowPlacement.Load(file));
        Assert.Null(WindowPlacement.Load(Path.Combine(folder.Path, "missing.json")));
    }

    /// <summary>
    /// In order: a null root, an array root, a fraction, a string for a number, a number for a
    /// flag, and names in the wrong case, which leave width and height unset.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[540, 960]")]
    [InlineData("{\"width\": 540.5, \"height\": 960}")]
    [InlineData("{\"width\": \"wide\", \"height\": 960}")]
    [InlineData("{\"width\": 540, \"height\": 960, \"fullscreen\": 1}")]
    [InlineData("{\"Width\": 540, \"Height\": 960}")]
    public void A_placement_file_with_fields_of_the_wrong_kind_or_name_is_ignored(string json)
    {
        using var folder = new TempFolder();
        string file = Path.Combine(folder.Path, "window.json");
        File.WriteAllText(file, json);

        Assert.Null(WindowPlacement.Load(file));
    }

    [Fact]
    public void Unknown_fields_of_a_placement_file_are_skipped_and_missing_ones_are_zero()
    {
        using var folder = new TempFolder();
        string file = Path.Combine(folder.Path, "window.json");
        // x and y are absent and become 0, which is harmless for a position; a zero width, by
        // contrast, makes Load return null.
        File.WriteAllText(file, "{\"width\": 540, \"height\": 960, \"monitor\": \"left\", \"fullscreen\": true}");

        Assert.Equal(new WindowPlacement(0, 0, 540, 960, Fullscreen: true), WindowPlacement.Load(file));
    }
}
