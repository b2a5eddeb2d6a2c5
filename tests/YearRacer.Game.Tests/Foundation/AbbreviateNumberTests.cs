/*
 * Pins the short money text made by FunctionHelpers: AbbreviateNumber and ToMoney must agree, and
 * ShowMoney puts the same text between a prefix and a suffix. CultureScope sets the culture, since
 * the decimal separator depends on it.
 */
using YearRacer.Engine.UI;
using YearRacer.Game.Foundation;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Foundation;

public class AbbreviateNumberTests
{
    /// <summary>
    /// The suffix is chosen before rounding, so 999.96 gives 1000 and 999999 gives 1000K. Scaled
    /// values below ten keep one decimal, as 1550 gives 1.6K; from ten up halves go to the even
    /// number, so 12.5 gives 12 and 13.5 gives 14.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(0.25f, "0.3")]
    [InlineData(0.04f, "0")]
    [InlineData(999f, "999")]
    [InlineData(999.96f, "1000")]
    [InlineData(1000f, "1K")]
    [InlineData(1550f, "1.6K")]
    [InlineData(9999f, "10K")]
    [InlineData(12500f, "12K")]
    [InlineData(13500f, "14K")]
    [InlineData(2.5e6f, "2.5M")]
    [InlineData(3e9f, "3B")]
    [InlineData(4.2e12f, "4.2T")]
    [InlineData(7e15f, "7q")]
    [InlineData(1e18f, "1Q")]
    [InlineData(5e20f, "500Q")]
    [InlineData(-1500f, "-1.5K")]
    [InlineData(-15000f, "-15K")]
    [InlineData(999999f, "1000K")]
    public void Abbreviates_with_a_point_culture(float number, string expected)
    {
        using var culture = new CultureScope("en-US");

        Assert.Equal(expected, FunctionHelpers.AbbreviateNumber(number));
        Assert.Equal(expected, FunctionHelpers.ToMoney(number));
        var label = new UILabel();
        FunctionHelpers.ShowMoney(label, number, "EARNED ", " <sprite=0>");
        Assert.Equal("EARNED " + expected + " <sprite=0>", label.Text);
    }

    /// <summary>
    /// 12K has no decimal part and so reads the same in both cultures.
    /// </summary>
    [Theory]
    [InlineData(1550f, "1,6K")]
    [InlineData(0.25f, "0,3")]
    [InlineData(-1500f, "-1,5K")]
    [InlineData(12500f, "12K")]
    public void Uses_the_decimal_separator_of_the_current_culture(float number, string expected)
    {
        using var culture = new CultureScope("de-DE");

        Assert.Equal(expected, FunctionHelpers.ToMoney(number));
    }

    [Fact]
    public void Returned_text_stays_valid_after_later_calls()
    {
        using var culture = new CultureScope("en-US");
        string first = FunctionHelpers.AbbreviateNumber(2000f);

        FunctionHelpers.AbbreviateNumber(3e6f);

        // Would fail if the text were backed by a buffer that the later call overwrites.
        Assert.Equal("2K", first);
    }
}
