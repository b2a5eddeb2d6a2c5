using System.Reflection;
using System.Text.Json;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

/// <summary>The schemas document what the loaders read: they must name the same members and kinds.</summary>
public class SchemaTests
{
    [Fact]
    public void The_configuration_schema_names_every_field_of_the_configuration_asset()
    {
        using var schema = Schema("config.schema.json");
        var documented = schema.RootElement.GetProperty("properties").EnumerateObject().Select(p => p.Name).Where(n => n != "$schema");
        var fields = typeof(GameConfigs).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.Name);

        Assert.Equal(fields.Order(StringComparer.Ordinal), documented.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_level_schema_lists_every_registered_track_object_kind()
    {
        using var schema = Schema("level.schema.json");
        var kinds = schema.RootElement.GetProperty("properties").GetProperty("objects").GetProperty("items")
            .GetProperty("properties").GetProperty("kind").GetProperty("enum").EnumerateArray().Select(kind => kind.GetString()!);

        Assert.Equal(new TrackObjectKinds().Names, kinds.Order(StringComparer.Ordinal));
    }

    private static JsonDocument Schema(string name) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(ShippedContent.Folder, "schemas", name)));
}
