/*
 * Produces damaged variants of a JSON text, either as an edited node tree or as broken raw text.
 * For a tree, the code lists the places where a value sits, picks one at random and replaces,
 * removes, extends or repeats it, or inserts a new entry into the root's "objects" array. All
 * choices come from one random stream, so a variant depends on the seed and on every earlier call
 * on the same instance. Adding, dropping or reordering a draw changes what a known seed yields.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace YearRacer.Game.Tests.Support;

/// <summary>
/// Seeded variants of a content file for fuzzing the loaders. A structured variant is still JSON: some values
/// replaced from a pool of awkward ones (bounds and one past them, wrong types, long and control-character texts),
/// members and items removed, added or repeated, entries of any kind inserted. A text variant is broken anywhere.
/// </summary>
public sealed class ContentFuzzer(int seed)
{
    /// <summary>
    /// Raw JSON literals, not parsed numbers, so spellings such as 1900.0 and 1e7 reach the loader
    /// as written.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "0", "-1", "0.5", "1", "2", "4", "99", "100", "101", "999", "1000", "1001", "1900.0", "9999", "10000", "99999",
        "100000", "100001", "-100000", "-100001", "1000000000", "1000000001", "2147483647", "2147483648", "1e7", "-1e7",
        "1e39", "1e-7",
    ];

    /// <summary>
    /// Plain strings, unlike the other two pools: Value serializes them, which escapes the tab,
    /// newline and control character into valid JSON.
    /// </summary>
    private static readonly string[] Texts =
    [
        "", "x", "Road", "Road 9", "RoadPiece", "PlayerCar", "EndTrigger", "car-1900", "icon-year", "enemy-1",
        new string('y', 1_000), "tab\tnew\nline\u0001end",
    ];

    private static readonly string[] Others = ["true", "false", "null", "[]", "{}", "[0, 0, 0]", "[1, 1, 1, 1]", "[0, \"up\", 0]", "[0, 0, 5000]"];

    private const string Breakers = "{}[]\",:0\\\u0000\u00e9";

    private readonly Random _random = new(seed);

    /// <summary><paramref name="json"/> with one to three structural changes; entries of <paramref name="kinds"/> may be inserted.</summary>
    public JsonNode Structured(string json, IReadOnlyDictionary<string, IReadOnlyList<string>> kinds)
    {
        var root = JsonNode.Parse(json)!;
        int changes = _random.Next(1, 4);
        for (int i = 0; i < changes; i++)
        {
            // Listed anew for each change, because the one before may have removed or added nodes.
            // The root must hold at least one member or item to pick from.
            var places = Places(root);
            var (parent, key) = places[_random.Next(places.Count)];
            // Half of the draws replace a value, a tenth each remove, extend or repeat, and a
            // fifth insert an entry. The last three kinds do nothing when the picked place or the
            // root does not suit them, so fewer changes than drawn may show.
            switch (_random.Next(10))
            {
                case < 5:
                    Set(parent, key, Value(Get(parent, key)));
                    break;
                case 5:
                    Remove(parent, key);
                    break;
                case 6:
                    if (Get(parent, key) is JsonObject target)
                    {
                        target["extra"] = Value(null);
                    }

                    break;
                case 7:
                    if (parent is JsonArray items)
                    {
                        // A JsonNode can have only one parent, so adding the same node again would
                        // throw; the copy goes to the end of the array.
                        items.Add(Get(parent, key)?.DeepClone());
                    }

                    break;
                default:
                    if (root["objects"] is JsonArray objects && kinds.Count > 0)
                    {
                        objects.Insert(_random.Next(objects.Count + 1), Entry(kinds.ElementAt(_random.Next(kinds.Count))));
                    }

                    break;
            }
        }

        return root;
    }

    /// <summary><paramref name="json"/> broken as text: cut short, characters changed, a broken escape, deep nesting.</summary>
    public string Text(string json)
    {
        var text = new StringBuilder(json);
        switch (_random.Next(4))
        {
            case 0:
                // The new length is at most one less than the old, so something is always cut,
                // possibly everything.
                text.Length = _random.Next(text.Length);
                break;
            case 1:
                for (int i = 0; i < 5; i++)
                {
                    text[_random.Next(text.Length)] = Breakers[_random.Next(Breakers.Length)];
                }

                break;
            case 2:
                // The search starts somewhere in the first half. The pattern is four characters
                // long, so quote + 4 is just inside a string value, where a lone high surrogate
                // escape is put; with no match it goes to the very front.
                int quote = json.IndexOf("\": \"", _random.Next(json.Length / 2), StringComparison.Ordinal);
                text.Insert(quote < 0 ? 0 : quote + 4, "\\uD800");
                break;
            default:
                // The nested arrays become the last member of the root object. System.Text.Json's
                // default limit of 64 levels lies inside the range, so depths on both sides of it
                // occur.
                int depth = _random.Next(10, 5_000);
                text.Insert(json.LastIndexOf('}'), $", \"deep\": {new string('[', depth)}{new string(']', depth)}");
                break;
        }

        return text.ToString();
    }

    private JsonObject Entry(KeyValuePair<string, IReadOnlyList<string>> kind)
    {
        var entry = new JsonObject { ["kind"] = kind.Key };
        // Where is lazy, so the coin toss for a member and the draws for its value alternate;
        // making a list first would change the variants of a seed.
        foreach (string member in kind.Value.Where(member => member != "kind" && _random.Next(2) == 0))
        {
            entry[member] = Value(null);
        }

        return entry;
    }

    /// <summary>
    /// A number is replaced by a number in 3/4 + 1/4 × 1/3 = 5/6 of the cases. The extra draw
    /// happens only for numbers, as the &amp;&amp; stops early for anything else.
    /// </summary>
    private JsonNode? Value(JsonNode? old)
    {
        // Numbers mostly stay numbers, so the bounds themselves are tried often.
        string raw = old is JsonValue value && value.GetValueKind() == System.Text.Json.JsonValueKind.Number && _random.Next(4) > 0
            ? Numbers[_random.Next(Numbers.Length)]
            : _random.Next(3) switch
            {
                0 => Numbers[_random.Next(Numbers.Length)],
                1 => System.Text.Json.JsonSerializer.Serialize(Texts[_random.Next(Texts.Length)]),
                _ => Others[_random.Next(Others.Length)],
            };
        // Parsing "null" gives a C# null, which the node types store as JSON null.
        return JsonNode.Parse(raw);
    }

    /// <summary>
    /// Walks depth first and lists null values as well, but not the root itself, which therefore
    /// can't be replaced or removed. The key is a string for an object's member and a boxed int for
    /// an array's item, and Get, Set and Remove branch on that type.
    /// </summary>
    private static List<(JsonNode Parent, object Key)> Places(JsonNode root)
    {
        var places = new List<(JsonNode, object)>();
        Walk(root);
        return places;

        void Walk(JsonNode node)
        {
            if (node is JsonObject members)
            {
                foreach (var (name, child) in members)
                {
                    places.Add((node, name));
                    if (child is not null)
                    {
                        Walk(child);
                    }
                }
            }
            else if (node is JsonArray items)
            {
                for (int i = 0; i < items.Count; i++)
                {
                    places.Add((node, i));
                    if (items[i] is { } child)
                    {
                        Walk(child);
                    }
                }
            }
        }
    }

    private static JsonNode? Get(JsonNode parent, object key) => key is int index ? parent.AsArray()[index] : parent.AsObject()[(string)key];

    private static void Set(JsonNode parent, object key, JsonNode? value)
    {
        if (key is int index)
        {
            parent.AsArray()[index] = value;
        }
        else
        {
            parent.AsObject()[(string)key] = value;
        }
    }

    private static void Remove(JsonNode parent, object key)
    {
        if (key is int index)
        {
            parent.AsArray().RemoveAt(index);
        }
        else
        {
            parent.AsObject().Remove((string)key);
        }
    }
}
