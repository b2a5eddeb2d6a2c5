/*
 * Splits a path into member and index segments, walks the parsed document to the parent of the
 * last one, then replaces or removes that child and returns the whole document as text.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace YearRacer.Game.Tests.Support;

/// <summary>Edits a JSON document at a path such as <c>$.objects[1].name</c>, for tables of broken content files.</summary>
public static partial class JsonEdit
{
    /// <summary>Sets the value at <paramref name="path"/> to <paramref name="rawJson"/>, or removes it when that is null.</summary>
    public static string Apply(string json, string path, string? rawJson)
    {
        var root = JsonNode.Parse(json)!;
        // `$.objects[1].name` gives `.objects`, `[1]` and `.name`; the `$` matches nothing. The
        // kept dot or bracket later tells a member from an index.
        var segments = Segment().Matches(path).Select(match => match.Value).ToList();
        var parent = root;
        foreach (string segment in segments[..^1])
        {
            parent = Child(parent, segment)!;
        }

        var value = rawJson is null ? null : JsonNode.Parse(rawJson);
        string last = segments[^1];
        if (last.StartsWith('['))
        {
            var array = parent.AsArray();
            int index = Index(last);
            if (value is null)
            {
                // Later items move down by one index.
                array.RemoveAt(index);
            }
            else
            {
                array[index] = value;
            }
        }
        else if (value is null)
        {
            // Removing an absent member changes nothing and does not throw.
            parent.AsObject().Remove(last[1..]);
        }
        else
        {
            // Adds the member when it is absent, so a path can also introduce an unknown one.
            parent.AsObject()[last[1..]] = value;
        }

        return root.ToJsonString();
    }

    private static JsonNode? Child(JsonNode node, string segment) =>
        segment.StartsWith('[') ? node.AsArray()[Index(segment)] : node.AsObject()[segment[1..]];

    private static int Index(string segment) => int.Parse(segment[1..^1], System.Globalization.CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\.[^.\[]+|\[\d+\]")]
    private static partial Regex Segment();
}
