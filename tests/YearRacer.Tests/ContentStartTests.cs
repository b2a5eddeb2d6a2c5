/*
 * Checks that broken content stops the program at the start with exit code 1 and one readable line
 * on the error writer. Each test makes its own copy of the shipped content, damages files in it,
 * starts a short headless run over it and deletes the copy in the end. The message has a fixed
 * shape: the file, the JSON path of the problem, then the reason. Other tests check which file is
 * named when two are broken, and that no file content can make the message long or unprintable.
 */
using YearRacer.Launch;

namespace YearRacer.Tests;

public class ContentStartTests
{
    /// <summary>
    /// The path is "$" when the file as a whole is at fault and "$.objects" when a part of it is. A
    /// null text stands for a missing file, which the test deletes from the copy.
    /// </summary>
    [Theory]
    [InlineData("config.json", "{ \"StartingMoney\": ", "$", "not valid JSON at line 1")]
    [InlineData("config.json", null, "$", "the file does not exist")]
    [InlineData("levels/01-warm-up.json", "{ \"objects\": [] }", "$.objects", "exactly one \"PlayerCar\"")]
    public void A_broken_content_file_stops_the_start_with_one_clear_message_and_exit_code_1(string file, string? text, string path, string reason)
    {
        string folder = ShippedContentCopy.Make();
        try
        {
            string target = Path.Combine(folder, file);
            if (text is null)
            {
                File.Delete(target);
            }
            else
            {
                File.WriteAllText(target, text);
            }

            var error = new StringWriter();
            int exitCode = Launcher.Run(["--headless", "--max-frames", "5", "--data-dir", Path.Combine(folder, "data")], folder, error);

            Assert.Equal(1, exitCode);
            // Single fails on no line as well as on two, so a stack trace or a second message
            // would be noticed.
            string message = Assert.Single(error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith($"YearRacer cannot start: {target}: {path}: ", message, StringComparison.Ordinal);
            Assert.Contains(reason, message, StringComparison.Ordinal);
            // The content has to be checked before the data folder is made, so a failed start
            // leaves nothing behind.
            Assert.False(Directory.Exists(Path.Combine(folder, "data")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void With_the_configuration_and_a_level_both_broken_the_configuration_is_the_one_named()
    {
        string folder = ShippedContentCopy.Make();
        try
        {
            string config = Path.Combine(folder, "config.json");
            File.WriteAllText(config, "{ \"StartingMoney\": ");
            // The level is broken in a way that would stop the start by itself, so the assert on
            // the message really tests which of the two comes first.
            File.WriteAllText(Path.Combine(folder, "levels", "01-warm-up.json"), "{ \"objects\": [] }");

            var error = new StringWriter();
            int exitCode = Launcher.Run(["--headless", "--max-frames", "5", "--data-dir", Path.Combine(folder, "data")], folder, error);

            Assert.Equal(1, exitCode);
            string message = Assert.Single(error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith($"YearRacer cannot start: {config}: $: not valid JSON", message, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static TheoryData<string, string> HostileFiles() => new()
    {
        { "levels/01-warm-up.json", $"{{ \"objects\": [ {{ \"kind\": \"{new string('x', 100_000)}\" }} ] }}" },
        { "levels/01-warm-up.json", $"{{ \"objects\": [], \"{new string('k', 50_000)}\u0007\\n\": 1 }}" },
        { "config.json", $"{{ \"StartingMoney\": {new string('9', 100_000)} }}" },
        { "config.json", "{ \"StartingMoney\": \"\\uD800\\u001b[2J\" }" },
        { "config.json", $"{new string('[', 100_000)}{new string(']', 100_000)}" },
        { "levels/01-warm-up.json", "{ \"objects\": [ { \"kind\": \"line\u0001one\\nline two\\u0000\" } ] }" },
    };

    [Theory]
    [MemberData(nameof(HostileFiles))]
    public void Whatever_a_content_file_holds_the_message_is_one_short_line(string file, string text)
    {
        string folder = ShippedContentCopy.Make();
        try
        {
            File.WriteAllText(Path.Combine(folder, file), text);

            var error = new StringWriter();
            int exitCode = Launcher.Run(["--headless", "--max-frames", "5", "--data-dir", Path.Combine(folder, "data")], folder, error);

            Assert.Equal(1, exitCode);
            string message = Assert.Single(error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
            // The 300 characters after the prefix have to hold the file's path too, so a name or
            // number of 50,000 characters or more must be cut short or left out.
            Assert.True(message.Length <= "YearRacer cannot start: ".Length + 300, $"{message.Length} characters");
            // A control character could break the line or change how a terminal shows it.
            Assert.DoesNotContain(message, char.IsControl);
            // Even whole surrogate pairs are refused, so cutting a long text can never leave half
            // a pair at its end.
            Assert.DoesNotContain(message, char.IsSurrogate);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
