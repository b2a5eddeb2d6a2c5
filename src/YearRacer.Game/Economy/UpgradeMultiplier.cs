namespace YearRacer.Game.Economy;

/// <summary>
/// The price and value table of one upgrade kind. Row i belongs to level i + 1: its value is in effect at that level and
/// its price buys the next one.
/// </summary>
public sealed class UpgradeMultiplier
{
    public List<UpgradeMultiplierProperty> Properties = [];

    /// <summary>A new array of the rows' prices, in row order.</summary>
    public float[] GetPriceValues()
    {
        var values = new float[Properties.Count];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = Properties[i].PriceValue;
        }

        return values;
    }

    /// <summary>A new array of the rows' game values, in row order.</summary>
    public float[] GetPropertyValues()
    {
        var values = new float[Properties.Count];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = Properties[i].PropertyValue;
        }

        return values;
    }

    /// <summary>A copy with its own row list.</summary>
    public UpgradeMultiplier Copy() => new() { Properties = [.. Properties] };
}
