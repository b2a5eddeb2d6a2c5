using System.Text.Json.Nodes;
using YearRacer.Game.Content;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

/// <summary>
/// The schemas bound every number and every list, describe every registered object kind (so the fuzzing agreement
/// with the loaders covers each of them) and hold for the shipped files.
/// </summary>
public class SchemaLimitTests
{
    [Theory]
    [InlineData(ContentSchemas.Config)]
    [InlineData(ContentSchemas.Level)]
    public void Every_number_and_every_list_has_a_lower_and_an_upper_bound(string schema)
    {
        var unbounded = new List<string>();
        Walk(ContentSchemas.Document(schema), "#", unbounded);

        Assert.Empty(unbounded);
    }

    [Fact]
    public void Every_registered_kind_has_its_own_block_of_members_in_the_level_schema()
    {
        var described = ContentSchemas.KindMembers();

        Assert.Equal(new TrackObjectKinds().Names, described.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_shipped_file_satisfies_its_schema_as_a_JSON_Schema_library_reads_it()
    {
        var files = Directory.GetFiles(ContentFolder.LevelsFolder(ShippedContent.Folder), "*.json").Select(level => (Path: level, Schema: ContentSchemas.Level))
            .Append((Path: ContentFolder.ConfigFile(ShippedContent.Folder), Schema: ContentSchemas.Config));

        Assert.All(files, file => Assert.True(ContentSchemas.Accepts(file.Schema, JsonNode.Parse(File.ReadAllText(file.Path))), file.Path));
    }

    private static void Walk(JsonNode? node, string where, List<string> unbounded)
    {
        if (node is JsonArray items)
        {
            for (int i = 0; i < items.Count; i++)
            {
                Walk(items[i], $"{where}/{i}", unbounded);
            }

            return;
        }

        if (node is not JsonObject schema)
        {
            return;
        }

        string? type = schema["type"] is JsonValue value && value.TryGetValue(out string? text) ? text : null;
        if (type is "number" or "integer"
            && !((schema.ContainsKey("minimum") || schema.ContainsKey("exclusiveMinimum")) && (schema.ContainsKey("maximum") || schema.ContainsKey("exclusiveMaximum"))))
        {
            unbounded.Add(where);
        }

        // An array of a fixed count of items is bounded by its maxItems as any other list.
        if (type == "array" && !schema.ContainsKey("maxItems"))
        {
            unbounded.Add(where);
        }

        foreach (var (name, child) in schema)
        {
            Walk(child, $"{where}/{name}", unbounded);
        }
    }
}
