/*
 * Writes a randomly damaged save beside a good backup, opens a store on the folder and checks
 * which of the two it played on from. Damage edits the text of Good and encodes it. The test then
 * looks for a set-aside file to decide what to expect: the backup's values, or values within
 * Rules. Each round ends with a save and a second store on the same folder, which proves that the
 * written file can be read.
 */
using System.Text;
using Xunit.Abstractions;
using YearRacer.Engine.Services;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Services;

/// <summary>
/// Seeded damage of every kind to a save beside a good backup: the store never throws; it either reads a save that
/// keeps every rule, or sets the file aside and plays on from the backup; and what it writes next reads back.
/// </summary>
[Collection(ProcessWideState.Name)]
public sealed class KeyValueStoreFuzzTests(ITestOutputHelper output) : StoreTest
{
    private const string Good = """{"ints":{"Level":4,"Upgrade":2},"floats":{"Money":107.5,"Volume":0.8},"strings":{"Name":"Ann"}}""";
    private const int Variants = 400;

    private static readonly string[] Snippets =
    [
        "NaN", "\"NaN\"", "\"Infinity\"", "-1", "-0.5", "1e39", "2147483648", "1.5", "null", "true", "{}", "[]", "\"\"",
        "{\"ints\":{}}", ",\"Level\":-3", ",\"ints\":{\"Level\":99}", "\u0000", "\uFEFF", "\"\\uD800\"",
    ];

    private static readonly SaveRules Rules = new SaveRules().FloatWithin("Money", 0f, float.MaxValue).IntWithin("Level", 0, 999_999);

    [Fact]
    public void Any_damage_is_read_as_a_good_save_or_set_aside_for_the_backup()
    {
        // The fixed seed repeats the same damage in the same order, so a failing variant can be
        // run again.
        var random = new Random(15);
        var clock = new FixedClock(new DateTimeOffset(2026, 12, 23, 12, 0, 0, TimeSpan.Zero));
        int setAside = 0;
        for (int i = 0; i < Variants; i++)
        {
            // The folder must be empty for each variant: a set-aside file left by an earlier one
            // would spoil the count of one below.
            foreach (string file in Directory.GetFiles(Folder.Path))
            {
                File.Delete(file);
            }

            byte[] damaged = Damage(random);
            File.WriteAllBytes(Folder.File("save.json"), damaged);
            File.WriteAllText(Folder.File("save.json.bak"), Good);
            clock.Now = clock.Now.AddSeconds(1);

            var store = new KeyValueStore(Folder.Path, clock, Rules);

            bool wasSetAside = Directory.GetFiles(Folder.Path, "save.json.corrupt-*").Length == 1;
            if (wasSetAside)
            {
                setAside++;
                Assert.Equal(4, store.GetInt("Level"));
                Assert.Equal(107.5f, store.GetFloat("Money"));
            }
            else
            {
                // A file still accepted may have lost either key, which then reads as 0 and is in
                // range.
                Assert.InRange(store.GetInt("Level"), 0, 999_999);
                Assert.True(float.IsFinite(store.GetFloat("Money")) && store.GetFloat("Money") >= 0f, $"variant {i}: money {store.GetFloat("Money")}");
            }

            // Raising the level tells the new file from the old ones: after a set-aside, 4 becomes
            // 5.
            store.SetInt("Level", store.GetInt("Level") + 1);
            store.Save();
            Assert.Equal(store.GetInt("Level"), new KeyValueStore(Folder.Path, clock, Rules).GetInt("Level"));
            // The backup is the last good save, never the damaged file.
            Assert.Equal(wasSetAside ? Encoding.UTF8.GetBytes(Good) : damaged, File.ReadAllBytes(Folder.File("save.json.bak")));
        }

        output.WriteLine($"{Variants} damaged saves: {setAside} set aside for the backup, {Variants - setAside} still good saves; none lost");
    }

    private static byte[] Damage(Random random)
    {
        var text = new StringBuilder(Good);
        int changes = random.Next(1, 4);
        for (int i = 0; i < changes; i++)
        {
            // The position may equal the length, so an insertion can append; the overwrite below
            // skips that position and the removal then takes nothing.
            int at = random.Next(text.Length + 1);
            switch (random.Next(4))
            {
                case 0:
                    text.Length = Math.Min(text.Length, at);
                    break;
                case 1:
                    text.Insert(at, Snippets[random.Next(Snippets.Length)]);
                    break;
                case 2:
                    if (at < text.Length)
                    {
                        text[at] = (char)random.Next(0, 128);
                    }

                    break;
                default:
                    text.Remove(at, Math.Min(random.Next(1, 12), text.Length - at));
                    break;
            }
        }

        byte[] bytes = Encoding.UTF8.GetBytes(text.ToString());
        // About one variant in ten also gets a raw byte, which can break the UTF-8 encoding as the
        // text edits cannot.
        if (random.Next(10) == 0 && bytes.Length > 0)
        {
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
        }

        return bytes;
    }
}
