using System.Globalization;

namespace YearRacer.Balance;

/// <summary>How the balance figures are written: the same everywhere and in any culture.</summary>
internal static class BalanceFormat
{
    /// <summary>A rate of 0 to 1 as a whole percentage.</summary>
    public static string Percent(double rate) => (rate * 100).ToString("0", CultureInfo.InvariantCulture) + "%";

    /// <summary>A figure with at most two decimals.</summary>
    public static string Number(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>A figure with one decimal.</summary>
    public static string Tenths(double value) => value.ToString("0.0", CultureInfo.InvariantCulture);
}
