using System.Text;
using System.Text.Json;

namespace YearRacer.Game.Tests.Support;

/// <summary>
/// Writes <c>docs/levels.md</c> from the level schema: the top-level members, then every object kind with its members,
/// each with its type, meaning (units included), limits and default. Nested objects and arrays of objects list their
/// members under dotted names.
/// </summary>
public static class LevelDocsWriter
{
    /// <summary>The command that rewrites the document, as its header tells the reader.</summary>
    public const string RegenerateCommand = "UPDATE_LEVEL_DOCS=1 dotnet test tests/YearRacer.Game.Tests --filter LevelDocs";

    private static readonly string[] CommonMembers = ["kind", "name", "position", "rotation"];

    public static string Write(JsonElement schema)
    {
        var doc = new StringBuilder();
        doc.Append("# Level files\n\n");
        doc.Append($"<!-- Generated from content/schemas/level.schema.json; do not edit by hand. Regenerate with: {RegenerateCommand} -->\n\n");
        doc.Append($"{Text(schema, "description")}\n\n");
        doc.Append("A level file is a JSON object in `content/levels/` (files load in file-name order). Colours are `\"#RRGGBB\"`; ");
        doc.Append("distances are world units (x right, y up, z along the road); angles are degrees unless a member says otherwise. ");
        doc.Append("A member outside these tables, or a value outside its limits, stops the game with the file, the JSON path and the reason.\n\n");

        doc.Append("## Level members\n\n");
        // The objects' own members are the kinds' tables below.
        Table(doc, schema, schema, prefix: string.Empty, skip: ["$schema"], flat: ["objects"]);

        var objects = schema.GetProperty("properties").GetProperty("objects");
        doc.Append("## Object kinds\n\n");
        doc.Append($"Each entry of `objects` names its `kind`. {Text(objects, "description")} ");
        doc.Append($"Every kind takes {string.Join(", ", CommonMembers.Skip(1).Select(member => $"`{member}`"))}; the tables list them with each kind's own meaning.\n\n");
        var kinds = objects.GetProperty("items").GetProperty("allOf").EnumerateArray()
            .Select(rule => (Name: rule.GetProperty("if").GetProperty("properties").GetProperty("kind").GetProperty("const").GetString()!, Rule: rule))
            .OrderBy(kind => kind.Name, StringComparer.Ordinal);
        foreach (var (name, rule) in kinds)
        {
            doc.Append($"### {name}\n\n{Text(rule, "description")}\n\n");
            Table(doc, schema, rule.GetProperty("then"), prefix: string.Empty, skip: ["kind"], flat: []);
        }

        return doc.ToString();
    }

    private static void Table(StringBuilder doc, JsonElement schema, JsonElement node, string prefix, string[] skip, string[] flat)
    {
        doc.Append("| member | type | required | meaning, units and limits | default |\n|---|---|---|---|---|\n");
        Rows(doc, schema, node, prefix, skip, flat);
        doc.Append('\n');
    }

    private static void Rows(StringBuilder doc, JsonElement schema, JsonElement node, string prefix, string[] skip, string[] flat)
    {
        var required = node.TryGetProperty("required", out var list) ? list.EnumerateArray().Select(item => item.GetString()).ToHashSet() : [];
        foreach (var member in node.GetProperty("properties").EnumerateObject().Where(member => !skip.Contains(member.Name)))
        {
            var value = Resolve(schema, member.Value);
            string name = prefix + member.Name;
            string meaning = string.Join("; ", new[] { Text(member.Value, "description"), Text(value, "description"), Limits(schema, value) }.Where(part => part.Length > 0).Distinct());
            doc.Append($"| `{name}` | {Type(schema, value)} | {(required.Contains(member.Name) ? "yes" : "no")} | {Escape(meaning)} | {Default(member.Value, value)} |\n");
            if (flat.Contains(member.Name))
            {
                continue;
            }

            if (value.TryGetProperty("properties", out _))
            {
                Rows(doc, schema, value, name + ".", [], []);
            }
            else if (value.TryGetProperty("items", out var items) && Resolve(schema, items).TryGetProperty("properties", out _))
            {
                Rows(doc, schema, Resolve(schema, items), name + "[].", [], []);
            }
        }
    }

    private static JsonElement Resolve(JsonElement schema, JsonElement node)
    {
        if (!node.TryGetProperty("$ref", out var reference))
        {
            return node;
        }

        string path = reference.GetString()!;
        const string Prefix = "#/$defs/";
        if (!path.StartsWith(Prefix, StringComparison.Ordinal) || !schema.GetProperty("$defs").TryGetProperty(path[Prefix.Length..], out var target))
        {
            throw new InvalidOperationException($"The level schema refers to {path}, which it does not define.");
        }

        return target;
    }

    private static string Type(JsonElement schema, JsonElement node)
    {
        if (node.TryGetProperty("oneOf", out var choices))
        {
            return string.Join(" or ", choices.EnumerateArray().Select(choice => Type(schema, Resolve(schema, choice))));
        }

        if (node.TryGetProperty("enum", out var names))
        {
            return "one of " + string.Join(", ", names.EnumerateArray().Select(item => $"`{item.GetRawText()}`"));
        }

        string type = node.TryGetProperty("type", out var kind) ? kind.GetString()! : "any";
        return type switch
        {
            "array" when node.TryGetProperty("items", out var items) => $"array of ({Type(schema, Resolve(schema, items))})",
            "string" when node.TryGetProperty("pattern", out var pattern) && pattern.GetString() == "^#[0-9A-Fa-f]{6}$" => "colour `\"#RRGGBB\"`",
            "integer" => "whole number",
            "boolean" => "true or false",
            "string" => "text",
            _ => type,
        };
    }

    private static string Limits(JsonElement schema, JsonElement node)
    {
        var limits = new List<string>();
        Limit(node, "minimum", "at least", limits);
        Limit(node, "exclusiveMinimum", "above", limits);
        Limit(node, "maximum", "at most", limits);
        if (node.TryGetProperty("minItems", out var least) && node.TryGetProperty("maxItems", out var most) && least.GetInt32() == most.GetInt32())
        {
            limits.Add($"exactly {least.GetInt32()} items");
        }
        else
        {
            Limit(node, "minItems", "at least", limits, " item(s)");
            Limit(node, "maxItems", "at most", limits, " item(s)");
        }

        if (node.TryGetProperty("minLength", out var length) && length.GetInt32() > 0)
        {
            limits.Add("not empty");
        }

        if (node.TryGetProperty("pattern", out var pattern) && pattern.GetString() != "^#[0-9A-Fa-f]{6}$")
        {
            limits.Add($"must contain `{pattern.GetString()}`");
        }

        if (node.TryGetProperty("items", out var items) && Resolve(schema, items) is var item && !item.TryGetProperty("properties", out _) && Limits(schema, item) is { Length: > 0 } each)
        {
            limits.Add($"each item: {each}");
        }

        return string.Join(", ", limits);
    }

    private static void Limit(JsonElement node, string keyword, string words, List<string> limits, string unit = "")
    {
        if (node.TryGetProperty(keyword, out var value))
        {
            limits.Add($"{words} {value.GetRawText()}{unit}");
        }
    }

    private static string Default(JsonElement member, JsonElement resolved) =>
        member.TryGetProperty("default", out var value) || resolved.TryGetProperty("default", out value) ? $"`{value.GetRawText()}`" : string.Empty;

    private static string Text(JsonElement node, string name) =>
        node.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : string.Empty;

    private static string Escape(string text) => text.Replace("|", "\\|", StringComparison.Ordinal).Replace("\n", " ", StringComparison.Ordinal);
}
