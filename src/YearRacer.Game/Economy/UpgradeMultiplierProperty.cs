namespace YearRacer.Game.Economy;

/// <summary>One row of an upgrade table: the price of the next level and the game value at this level.</summary>
public struct UpgradeMultiplierProperty
{
    public float PriceValue;
    public float PropertyValue;

    public UpgradeMultiplierProperty(float priceValue, float propertyValue)
    {
        PriceValue = priceValue;
        PropertyValue = propertyValue;
    }
}
