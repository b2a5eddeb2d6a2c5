using System.Text.Json.Nodes;
using Json.Schema;

namespace YearRacer.Game.Tests.Support;

/// <summary>The shipped JSON schemas, evaluated by a JSON Schema library, and what they say about each object kind.</summary>
public static class ContentSchemas
{
    public const string Config = "config.schema.json";
    public const string Level = "level.schema.json";

    private static readonly Dictionary<string, JsonSchema> Loaded = [];

    public static JsonNode Document(string name) => JsonNode.Parse(File.ReadAllText(Path.Combine(ShippedContent.Folder, "schemas", name)))!;

    /// <summary>True when <paramref name="instance"/> satisfies the schema <paramref name="name"/>.</summary>
    public static bool Accepts(string name, JsonNode? instance)
    {
        // A loaded schema builds its evaluation state lazily and is not safe to evaluate from two threads at once,
        // and tests that use it run in parallel: evaluations take turns.
        lock (Loaded)
        {
            if (!Loaded.TryGetValue(name, out var schema))
            {
                schema = JsonSchema.FromText(Document(name).ToJsonString());
                Loaded[name] = schema;
            }

            try
            {
                var options = new EvaluationOptions { OutputFormat = OutputFormat.Flag };
                // References into the schema's own definitions resolve through its registration.
                options.SchemaRegistry.Register(schema);
                return schema.Evaluate(instance, options).IsValid;
            }
            catch (FormatException)
            {
                // The library compares numbers as decimals: one beyond that range (1e39) is beyond every bound of the schemas.
                return false;
            }
        }
    }

    /// <summary>Every kind the level schema describes, with the members its block allows.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> KindMembers()
    {
        var kinds = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        foreach (var block in Document(Level)["properties"]!["objects"]!["items"]!["allOf"]!.AsArray())
        {
            string kind = block!["if"]!["properties"]!["kind"]!["const"]!.GetValue<string>();
            kinds[kind] = [.. block["then"]!["properties"]!.AsObject().Select(member => member.Key)];
        }

        return kinds;
    }
}
