/*
 * Checks that the price and property columns keep row order, and that writing into a returned
 * array leaves the table's own rows unchanged.
 */
using YearRacer.Game.Economy;

namespace YearRacer.Game.Tests.Economy;

public class UpgradeMultiplierTests
{
    [Fact]
    public void Columns_come_out_as_new_arrays_in_row_order()
    {
        var table = new UpgradeMultiplier { Properties = [new(100f, 2f), new(150f, 2.5f)] };

        float[] prices = table.GetPriceValues();
        prices[0] = -1f;

        Assert.Equal([100f, 150f], table.GetPriceValues());
        Assert.Equal([2f, 2.5f], table.GetPropertyValues());
    }
}
