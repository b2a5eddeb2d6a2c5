/*
 * Reads the schema documents of the shipped content as plain JSON and compares the names in them
 * with what the code itself declares: the public fields of GameConfigs and the names and Fields of
 * TrackObjectKinds. A field or kind added on one side alone therefore fails here. Each test opens
 * its own document through Schema and makes its comparisons before that document is disposed,
 * since a JsonElement can't be read afterwards.
 */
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
        // "$schema" is the member by which a JSON file points at its schema; it has no field in
        // GameConfigs.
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

        // Only the schema's side is sorted, so Names has to come in ordinal order already.
        Assert.Equal(new TrackObjectKinds().Names, kinds.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_level_schema_names_the_members_each_kind_reads_and_every_reference_in_it_is_defined()
    {
        using var schema = Schema("level.schema.json");
        var kinds = new TrackObjectKinds();
        var definitions = schema.RootElement.GetProperty("$defs").EnumerateObject().Select(d => $"#/$defs/{d.Name}").ToHashSet();
        foreach (var branch in schema.RootElement.GetProperty("properties").GetProperty("objects").GetProperty("items").GetProperty("allOf").EnumerateArray())
        {
            var name = branch.GetProperty("if").GetProperty("properties").GetProperty("kind").GetProperty("const");
            var kind = kinds.Resolve(new JsonCursor("level.schema.json", name));
            // These four members are expected in every branch on top of the kind's own Fields, so
            // a kind without fields must still document them.
            string[] read = ["kind", "name", "position", "rotation", .. kind.Fields];
            var documented = branch.GetProperty("then").GetProperty("properties").EnumerateObject().Select(p => p.Name);
            Assert.Equal(read.Order(StringComparer.Ordinal), documented.Order(StringComparer.Ordinal));
        }

        // Compared as whole strings: only "#/$defs/Name" passes, not a pointer that goes deeper
        // into a definition.
        Assert.All(References(schema.RootElement), reference => Assert.Contains(reference, definitions));
    }

    /// <summary>
    /// Walks the whole tree: a "$ref" yields its text, other members and items are searched in
    /// turn, and plain values yield nothing.
    /// </summary>
    private static IEnumerable<string> References(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().SelectMany(p => p.Name == "$ref" ? [p.Value.GetString()!] : References(p.Value)),
        JsonValueKind.Array => element.EnumerateArray().SelectMany(References),
        _ => [],
    };

    private static JsonDocument Schema(string name) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(ShippedContent.Folder, "schemas", name)));
}
