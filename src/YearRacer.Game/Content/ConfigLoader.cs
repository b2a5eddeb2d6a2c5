/*
 * Turns the parsed configuration document into one filled GameConfigs in a single pass. Load wraps
 * the root element in a JsonCursor that carries the file path, checks the field names, then hands
 * each list, table or picture to a private reader that works on its own child cursor. Both year
 * lists go through Ascending, so they come out sorted with no repeated year. Ids are looked up in
 * GameAssets during this read, not when the game first uses them. A failure at any step leaves
 * Load by exception, so no caller receives a half-filled configuration.
 */
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Content;

/// <summary>
/// Reads <c>config.json</c> into a <see cref="GameConfigs"/>: every field by its own name, pictures, meshes and
/// templates by id through <see cref="GameAssets"/>. Anything unusable fails with the file, the JSON path and the reason.
/// </summary>
public static class ConfigLoader
{
    /// <summary>
    /// Names accepted at the root of the file. A new setting needs an entry here as well as a read
    /// in Load, because this list is what AllowOnly checks against.
    /// </summary>
    private static readonly string[] Fields =
    [
        nameof(GameConfigs.carYearList), nameof(GameConfigs.enemyYearList), nameof(GameConfigs.StartingMoney),
        nameof(GameConfigs.IncomeBackground), nameof(GameConfigs.IncomeIcon), nameof(GameConfigs.FireRateBackground),
        nameof(GameConfigs.FireRateIcon), nameof(GameConfigs.YearBackground), nameof(GameConfigs.YearIcon),
        nameof(GameConfigs.RangeBackground), nameof(GameConfigs.RangeIcon), nameof(GameConfigs.IncomeUpgradeMultiplier),
        nameof(GameConfigs.FireRateUpgradeMultiplier), nameof(GameConfigs.YearUpgradeMultiplier),
        nameof(GameConfigs.RangeUpgradeMultiplier), nameof(GameConfigs.partConveyorSpeed), nameof(GameConfigs.AddCurrencyCheatAmount),
        nameof(GameConfigs.privacyPolicyUrl),
    ];

    /// <summary>
    /// Inclusive upper bound for a year; Ascending pairs it with a lower bound of 0.
    /// </summary>
    private const int LatestYear = 9999;
    private const int MaximumYearSteps = 100;
    /// <summary>
    /// Bounds starting money, the cheat amount and table prices. It fits an int and converts to
    /// float exactly, so both kinds of read share the same limit.
    /// </summary>
    private const int MaximumMoney = 1_000_000_000;

    /// <summary>The configuration in <paramref name="path"/>.</summary>
    /// <exception cref="ContentLoadException">The file is missing, is not JSON or holds an unusable value.</exception>
    public static GameConfigs Load(string path)
    {
        // The cursors read from this document's memory, so everything must be taken out of it
        // before the method returns and disposes it.
        using var document = ContentFile.Parse(path);
        var root = new JsonCursor(path, document.RootElement);
        root.AllowOnly(Fields);
        var configs = new GameConfigs
        {
            Name = nameof(GameConfigs),
            carYearList = ReadCarModels(root.Property(nameof(GameConfigs.carYearList))),
            enemyYearList = ReadEnemySteps(root.Property(nameof(GameConfigs.enemyYearList))),
            StartingMoney = root.Property(nameof(GameConfigs.StartingMoney)).Int(0, MaximumMoney),
            IncomeBackground = Picture(root, nameof(GameConfigs.IncomeBackground)),
            IncomeIcon = Picture(root, nameof(GameConfigs.IncomeIcon)),
            FireRateBackground = Picture(root, nameof(GameConfigs.FireRateBackground)),
            FireRateIcon = Picture(root, nameof(GameConfigs.FireRateIcon)),
            YearBackground = Picture(root, nameof(GameConfigs.YearBackground)),
            YearIcon = Picture(root, nameof(GameConfigs.YearIcon)),
            RangeBackground = Picture(root, nameof(GameConfigs.RangeBackground)),
            RangeIcon = Picture(root, nameof(GameConfigs.RangeIcon)),
            IncomeUpgradeMultiplier = ReadTable(root.Property(nameof(GameConfigs.IncomeUpgradeMultiplier))),
            FireRateUpgradeMultiplier = ReadTable(root.Property(nameof(GameConfigs.FireRateUpgradeMultiplier))),
            YearUpgradeMultiplier = ReadTable(root.Property(nameof(GameConfigs.YearUpgradeMultiplier))),
            RangeUpgradeMultiplier = ReadTable(root.Property(nameof(GameConfigs.RangeUpgradeMultiplier))),
            partConveyorSpeed = root.Property(nameof(GameConfigs.partConveyorSpeed)).Float(0f, 1_000f),
        };
        // The last two fields may be absent; GameConfigs then keeps the value it was constructed
        // with.
        if (root.TryProperty(nameof(GameConfigs.AddCurrencyCheatAmount), out var cheat))
        {
            configs.AddCurrencyCheatAmount = cheat.Int(0, MaximumMoney);
        }

        if (root.TryProperty(nameof(GameConfigs.privacyPolicyUrl), out var privacy))
        {
            configs.privacyPolicyUrl = privacy.String();
        }

        return configs;
    }

    private static List<GameConfigs.CarModelChanges> ReadCarModels(JsonCursor list)
    {
        var models = new List<GameConfigs.CarModelChanges>();
        foreach (var entry in list.Items(minimumCount: 1, maximumCount: MaximumYearSteps))
        {
            entry.AllowOnly(nameof(GameConfigs.CarModelChanges.img), nameof(GameConfigs.CarModelChanges.year), nameof(GameConfigs.CarModelChanges.car));
            var year = entry.Property(nameof(GameConfigs.CarModelChanges.year));
            // The initializer runs before Add, so models[^1] is still the preceding entry; the
            // first entry has none and passes null.
            models.Add(new GameConfigs.CarModelChanges
            {
                img = GameAssets.Pictures.Resolve(entry.Property(nameof(GameConfigs.CarModelChanges.img))),
                year = Ascending(year, models.Count > 0 ? models[^1].year : null),
                car = GameAssets.Templates.Resolve(entry.Property(nameof(GameConfigs.CarModelChanges.car))),
            });
        }

        return models;
    }

    private static List<GameConfigs.EnemyYearVariable> ReadEnemySteps(JsonCursor list)
    {
        var steps = new List<GameConfigs.EnemyYearVariable>();
        foreach (var entry in list.Items(minimumCount: 1, maximumCount: MaximumYearSteps))
        {
            entry.AllowOnly(nameof(GameConfigs.EnemyYearVariable.year), nameof(GameConfigs.EnemyYearVariable.skin));
            // Same order as for the car models: the year is compared with the last step already
            // added, then the skin id is resolved.
            steps.Add(new GameConfigs.EnemyYearVariable
            {
                year = Ascending(entry.Property(nameof(GameConfigs.EnemyYearVariable.year)), steps.Count > 0 ? steps[^1].year : null),
                skin = GameAssets.Meshes.Resolve(entry.Property(nameof(GameConfigs.EnemyYearVariable.skin))),
            });
        }

        return steps;
    }

    // Every price or value lookup needs a row, so an empty table is refused here rather than at the first purchase.
    private static UpgradeMultiplier ReadTable(JsonCursor table)
    {
        table.AllowOnly(nameof(UpgradeMultiplier.Properties));
        var result = new UpgradeMultiplier();
        // Rows keep their file order and, unlike the year lists, have no maximum count and no
        // check that prices rise.
        foreach (var row in table.Property(nameof(UpgradeMultiplier.Properties)).Items(minimumCount: 1))
        {
            row.AllowOnly(nameof(UpgradeMultiplierProperty.PriceValue), nameof(UpgradeMultiplierProperty.PropertyValue));
            // The price is held between 0 and MaximumMoney, while the property value is read
            // without limits.
            result.Properties.Add(new UpgradeMultiplierProperty(
                row.Property(nameof(UpgradeMultiplierProperty.PriceValue)).Float(0f, MaximumMoney),
                row.Property(nameof(UpgradeMultiplierProperty.PropertyValue)).Float()));
        }

        return result;
    }

    private static Engine.UI.Sprite Picture(JsonCursor root, string field) => GameAssets.Pictures.Resolve(root.Property(field));

    /// <summary>
    /// Reads a year and requires it to be strictly greater than the previous one. With 1950 before
    /// it, 1960 is returned, but 1950 or 1940 fails at that value's own path.
    /// </summary>
    private static int Ascending(JsonCursor value, int? previous)
    {
        int year = value.Int(0, LatestYear);
        // A null previous fails the pattern, so the first year passes on its range alone;
        // otherwise the pattern binds before, which the comparison and the message use.
        return previous is not { } before || year > before
            ? year
            : throw value.Fail($"years must rise from entry to entry: {year} follows {before}");
    }
}
