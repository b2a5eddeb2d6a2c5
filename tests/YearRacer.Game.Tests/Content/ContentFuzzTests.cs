using Xunit.Abstractions;
using YearRacer.Engine.Core;
using YearRacer.Game.Content;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

/// <summary>
/// Seeded fuzzing of every shipped content file: whatever a variant holds, loading it (and building a level that
/// loads) ends in a result or in one clear line, never in another exception or a hang; and the schema and the loader
/// refuse the same variants, except for the rules that tie values together, which only the loader can check.
/// </summary>
public sealed class ContentFuzzTests(ITestOutputHelper output) : IDisposable
{
    // A CI-sized share; YEARRACER_FUZZ_FILES asks for more.
    private const int DefaultVariants = 1_200;

    // Rules across values or against the code-built assets, which no JSON schema can state, and the lane placements
    // of belts and year gates, which the schema leaves to the loader.
    private static readonly string[] LoaderOnlyRules =
    [
        "years must rise", "is not ahead of the player car", "the fog must end at or beyond where it starts", "has the id",
        "must not be above maxParts", "must lie on the parts' lane", "stands across the road's middle",
        "a barricaded gate needs", "must not fall from door to door", "the last row template must be set",
    ];

    private static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(30);

    private readonly TempFolder _folder = new();

    [Fact]
    public void Fuzzed_content_files_fail_clearly_and_the_schema_refuses_what_the_loader_refuses()
    {
        var kinds = ContentSchemas.KindMembers();
        var bases = new List<(string Name, string Text, string Schema)> { ("config.json", ShippedContent.ConfigText, ContentSchemas.Config) };
        foreach (string level in Directory.GetFiles(ContentFolder.LevelsFolder(ShippedContent.Folder), "*.json").Order(StringComparer.Ordinal))
        {
            bases.Add((Path.GetFileName(level), File.ReadAllText(level), ContentSchemas.Level));
        }

        int variants = int.TryParse(Environment.GetEnvironmentVariable("YEARRACER_FUZZ_FILES"), out int asked) ? asked : DefaultVariants;
        var fuzzer = new ContentFuzzer(seed: 15);
        var faults = new List<string>();
        int refused = 0, loaderOnly = 0;
        for (int i = 0; i < variants && faults.Count < 10; i++)
        {
            var (name, text, schema) = bases[i % bases.Count];
            bool structured = i % 5 != 0;
            var node = structured ? fuzzer.Structured(text, kinds) : null;
            string file = _folder.Write(name, node?.ToJsonString() ?? fuzzer.Text(text));

            var outcome = Load(file, schema == ContentSchemas.Level);
            if (outcome is ContentLoadException refusal)
            {
                refused++;
                if (refusal.Message.Length > 300 || refusal.Message.Contains('\n') || refusal.Message.Contains('\r'))
                {
                    faults.Add($"variant {i}: not one short line: {refusal.Message[..Math.Min(400, refusal.Message.Length)]}");
                }
            }
            else if (outcome is not null)
            {
                faults.Add($"variant {i} of {name}: {outcome.GetType().Name}: {outcome.Message}");
                continue;
            }

            if (node is null)
            {
                continue;
            }

            if (outcome is ContentLoadException onlyLoader && LoaderOnlyRules.Any(rule => onlyLoader.Reason.Contains(rule, StringComparison.Ordinal)))
            {
                loaderOnly++;
            }
            else if (ContentSchemas.Accepts(schema, node) != outcome is null)
            {
                faults.Add($"variant {i} of {name}: the schema {(outcome is null ? "refuses" : "accepts")} what the loader {(outcome is null ? "accepts" : $"refuses ({outcome.Message})")}: {ContentText.Clip(node.ToJsonString(), 600)}");
            }
        }

        output.WriteLine($"{variants} variants: {refused} refused ({loaderOnly} by rules only the loader checks), {variants - refused} loaded; faults: {faults.Count}");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>Null when the file loaded (and its level built), else what was thrown; a hang fails the test.</summary>
    private static Exception? Load(string file, bool level)
    {
        var run = Task.Run(() =>
        {
            try
            {
                if (level)
                {
                    LevelLoader.Load(file).LevelTemplate.Instantiate(new World(seed: 1));
                }
                else
                {
                    ConfigLoader.Load(file);
                }

                return null;
            }
            catch (Exception exception)
            {
                return exception;
            }
        });
        Assert.True(run.Wait(HangLimit), $"loading {file} hung");
        return run.Result;
    }
}
