using System.Globalization;
using YearRacer.Engine.Core;

namespace YearRacer.Game.Foundation;

/// <summary>
/// The counts "0/N" to "N/N" of a denominator, made once per world and shared by every counter showing them, so a
/// counter's texts are made neither when a level loads again nor when its count changes.
/// </summary>
public sealed class FractionTexts : IEngineSystem
{
    private readonly Dictionary<int, string[]> _byDenominator = [];

    /// <summary>The world's texts, created on first use.</summary>
    public static FractionTexts Of(World world) => world.GetOrAddSystem(_ => new FractionTexts());

    /// <summary>The texts of <paramref name="denominator"/>, entry i reading "i/denominator".</summary>
    public IReadOnlyList<string> For(int denominator)
    {
        if (!_byDenominator.TryGetValue(denominator, out var texts))
        {
            texts = new string[Math.Max(denominator, 0) + 1];
            for (int count = 0; count < texts.Length; count++)
            {
                texts[count] = string.Create(CultureInfo.InvariantCulture, $"{count}/{denominator}");
            }

            _byDenominator[denominator] = texts;
        }

        return texts;
    }
}
