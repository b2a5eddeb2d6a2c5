/*
 * Keeps three descriptions of a level file in step: the JSON schema, the document generated from
 * it and the members the loader reads. Written generates the document text in memory; one test
 * compares it with the file on disk, the other two split it by heading with Sections and compare
 * the tables with LevelLookReader.Fields and TrackObjectKinds.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using YearRacer.Engine.Tests.Support;
using YearRacer.Game.Content;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

/// <summary><c>docs/levels.md</c> is written from the level schema, and both list what the level loader reads.</summary>
public partial class LevelDocsTests
{
    private static readonly string DocumentFile = Path.Combine(Repository.Root, "docs", "levels.md");

    [Fact]
    public void The_level_document_is_the_one_written_from_the_schema()
    {
        string written = Written();
        // Setting the variable to 1 rewrites the document first, so the comparison below then
        // passes; without it the test only reads.
        if (Environment.GetEnvironmentVariable("UPDATE_LEVEL_DOCS") == "1")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(DocumentFile)!);
            File.WriteAllText(DocumentFile, written);
        }

        // Line endings are normalised so a checkout with CRLF still matches, and a missing
        // document becomes empty text, which fails with the regenerate hint rather than an
        // exception.
        string shipped = File.Exists(DocumentFile) ? File.ReadAllText(DocumentFile).ReplaceLineEndings("\n") : string.Empty;
        Assert.True(shipped == written, $"docs/levels.md does not match content/schemas/level.schema.json; regenerate it with: {LevelDocsWriter.RegenerateCommand}");
    }

    [Fact]
    public void The_document_lists_the_level_members_the_loader_reads()
    {
        var sections = Sections(Written());

        Assert.Equal(["name", .. LevelLookReader.Fields, "objects"], sections["Level members"]);
    }

    [Fact]
    public void The_document_lists_every_registered_kind_with_the_members_its_loader_reads()
    {
        var kinds = new TrackObjectKinds();
        var sections = Sections(Written());

        // Only the headings are sorted here, so Names itself has to come in ordinal order.
        Assert.Equal(kinds.Names, sections.Keys.Where(heading => heading is not ("Level members" or "Object kinds")).Order(StringComparer.Ordinal));
        foreach (string name in kinds.Names)
        {
            using var value = JsonDocument.Parse($"\"{name}\"");
            var kind = kinds.Resolve(new JsonCursor("kinds", value.RootElement));
            // A dot or bracket in the name marks a nested member; kind.Fields is compared with the
            // top-level members only.
            var documented = sections[name].Where(member => !member.Contains('.', StringComparison.Ordinal) && !member.Contains('[', StringComparison.Ordinal));
            // Name, position and rotation are added by hand because kind.Fields does not list
            // them.
            string[] read = ["name", "position", "rotation", .. kind.Fields];
            Assert.Equal(read.Order(StringComparer.Ordinal), documented.Order(StringComparer.Ordinal));
        }
    }

    private static string Written()
    {
        using var schema = JsonDocument.Parse(File.ReadAllText(Path.Combine(Repository.Root, "content", "schemas", "level.schema.json")));
        return LevelDocsWriter.Write(schema.RootElement);
    }

    // The member names of each table, by the heading above it.
    private static Dictionary<string, List<string>> Sections(string document)
    {
        var sections = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        List<string>? current = null;
        foreach (string line in document.Split('\n'))
        {
            if (Heading().Match(line) is { Success: true } heading)
            {
                current = sections[heading.Groups[1].Value] = [];
            }
            else if (Row().Match(line) is { Success: true } row)
            {
                current!.Add(row.Groups[1].Value);
            }
        }

        return sections;
    }

    /// <summary>
    /// Two or more hashes are needed, so a title line with a single one opens no section.
    /// </summary>
    [GeneratedRegex(@"^##+ (.+)$")]
    private static partial Regex Heading();

    /// <summary>
    /// Only a backticked first cell matches, which leaves out a table's plain header and separator
    /// lines.
    /// </summary>
    [GeneratedRegex(@"^\| `([^`]+)` \|")]
    private static partial Regex Row();
}
