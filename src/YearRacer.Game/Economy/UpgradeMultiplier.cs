namespace YearRacer.Game.Economy;

/// <summary>
/// The price and value table of one upgrade kind. Row i belongs to level i + 1: its value is in effect at that level and
/// its price buys the next one.
/// </summary>
public sealed class UpgradeMultiplier
{
    public List<UpgradeMultiplierProperty> Properties = [];

    private float[] _rows = [];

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

    /// <summary>The rows' prices, in row order, read now into a kept buffer (valid until the next read of this table's rows).</summary>
    public ReadOnlySpan<float> PriceRows()
    {
        var rows = Rows();
        for (int i = 0; i < rows.Length; i++)
        {
            rows[i] = Properties[i].PriceValue;
        }

        return rows;
    }

    /// <summary>The rows' game values, in row order, read now into a kept buffer (valid until the next read of this table's rows).</summary>
    public ReadOnlySpan<float> PropertyRows()
    {
        var rows = Rows();
        for (int i = 0; i < rows.Length; i++)
        {
            rows[i] = Properties[i].PropertyValue;
        }

        return rows;
    }

    // Prices and values are read many times a run (each wallet change checks every card): one buffer serves them all.
    private Span<float> Rows()
    {
        if (_rows.Length < Properties.Count)
        {
            _rows = new float[Properties.Count];
        }

        return _rows.AsSpan(0, Properties.Count);
    }

    /// <summary>A copy with its own row list.</summary>
    public UpgradeMultiplier Copy() => new() { Properties = [.. Properties] };
}
