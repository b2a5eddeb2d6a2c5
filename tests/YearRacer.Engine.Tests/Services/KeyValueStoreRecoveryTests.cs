/*
 * Opens stores on folders whose save is damaged, unreadable or missing, and checks the values, the
 * files left behind and the warnings. The theory runs each entry of Damages with and without a
 * backup, while the single facts cover a failing read, the next write after a restore, a bad
 * backup and an empty folder. Files are put in place before the store is built, because the
 * constructor does the loading and the recovery.
 */
using System.Text;
using YearRacer.Engine.Core;
using YearRacer.Engine.Services;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Services;

public sealed class KeyValueStoreRecoveryTests : StoreTest
{
    private const string GoodJson = """{"ints":{"Level":4},"floats":{"Money":107.5},"strings":{}}""";
    /// <summary>
    /// The time part is the reading of _clock in compact UTC form, 20:30:05.250 giving
    /// T203005.250Z, so the two must change together.
    /// </summary>
    private const string CorruptName = "save.json.corrupt-20261222T203005.250Z";

    // The ranges the game puts on its own values.
    private static readonly SaveRules Rules = new SaveRules().FloatWithin("Money", 0f, float.MaxValue).IntWithin("Level", 0, 999_999);

    private readonly FixedClock _clock = new(new DateTimeOffset(2026, 12, 22, 20, 30, 5, 250, TimeSpan.Zero));

    public static TheoryData<string, bool> DamagedFiles()
    {
        // Rows carry the key of the damage instead of its bytes, so each case shows a readable
        // name; Damaged turns the key into bytes.
        var data = new TheoryData<string, bool>();
        foreach (string damage in Damages.Keys)
        {
            data.Add(damage, true);
            data.Add(damage, false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_save_is_kept_aside_and_the_backup_or_the_defaults_used(string damage, bool withBackup)
    {
        byte[] damaged = Damaged(damage);
        File.WriteAllBytes(Folder.File("save.json"), damaged);
        if (withBackup)
        {
            File.WriteAllText(Folder.File("save.json.bak"), GoodJson);
        }

        var store = new KeyValueStore(Folder.Path, _clock, Rules);

        // Level 4 and money 107.5 can come only from the backup; without one, absent keys read as
        // 0.
        Assert.Equal(withBackup ? 4 : 0, store.GetInt("Level"));
        Assert.Equal(withBackup ? 107.5f : 0f, store.GetFloat("Money"));
        // The set-aside copy must match the damaged file byte for byte, so nothing of the player's
        // save is lost.
        Assert.Equal(damaged, File.ReadAllBytes(Folder.File(CorruptName)));
        string warning = Assert.Single(Log.Warnings);
        Assert.Contains(Folder.File("save.json"), warning);
        Assert.Contains(withBackup ? "restored the backup" : "starting from defaults", warning);
    }

    [Fact]
    public void An_unreadable_save_is_kept_aside_and_the_backup_used()
    {
        // The only 4 in GoodJson is the level, so the save says 9 and the backup 4; reading 4
        // below proves which one was used.
        File.WriteAllText(Folder.File("save.json"), GoodJson.Replace("4", "9", StringComparison.Ordinal));
        File.WriteAllText(Folder.File("save.json.bak"), GoodJson);
        // The failure has to be spent on the save, since the backup is read next and that read
        // must succeed.
        var files = new FailingStoreFiles { FailAt = StoreStep.Read, Once = true };

        var store = new KeyValueStore(Folder.Path, files, _clock);

        Assert.Equal(4, store.GetInt("Level"));
        Assert.True(File.Exists(Folder.File(CorruptName)));
        Assert.Contains("cannot be read", Assert.Single(Log.Warnings));
    }

    [Fact]
    public void A_store_restored_from_the_backup_writes_a_good_save_again_and_keeps_the_backup()
    {
        File.WriteAllText(Folder.File("save.json"), "{\"ints\":");
        File.WriteAllText(Folder.File("save.json.bak"), GoodJson);

        // Nothing is set after the restore, so the values written at the end of the frame are
        // those taken from the backup.
        var store = new KeyValueStore(Folder.Path, _clock);
        ((IEndOfFrameSystem)store).EndOfFrame();

        Assert.Equal(4, new KeyValueStore(Folder.Path).GetInt("Level"));
        Assert.Equal(GoodJson, File.ReadAllText(Folder.File("save.json.bak")));
    }

    [Fact]
    public void A_damaged_backup_next_to_a_missing_save_gives_defaults_and_one_warning()
    {
        File.WriteAllText(Folder.File("save.json.bak"), "[]");

        var store = new KeyValueStore(Folder.Path, _clock);

        Assert.False(store.HasKey("Level"));
        Assert.Contains("save.json.bak", Assert.Single(Log.Warnings));
    }

    [Fact]
    public void A_fresh_folder_starts_empty_without_a_warning()
    {
        var store = new KeyValueStore(Folder.Path, _clock);

        Assert.False(store.HasKey("Level"));
        // Lines holds messages of every level, so even a plain information line would fail here.
        Assert.Empty(Log.Lines);
    }

    /// <summary>
    /// Some entries are not JSON at all; others parse but break the expected sections, the value
    /// types or Rules. Truncation keeps 29 of the 58 characters and ends just after "floats":. The
    /// level 2147483647 fits an int but exceeds 999,999, while 2147483648 does not fit; 1e39 is
    /// beyond the float range. An entry added here joins the theory by itself, and must be a file
    /// the store refuses.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[]>> Damages = new()
    {
        ["empty"] = () => [],
        ["zero-filled"] = () => new byte[4096],
        ["truncated"] = () => Encoding.UTF8.GetBytes(GoodJson)[..(GoodJson.Length / 2)],
        ["random bytes"] = RandomBytes,
        ["array"] = () => "[1,2,3]"u8.ToArray(),
        ["ints is a string"] = () => """{"ints":"Level","floats":{},"strings":{}}"""u8.ToArray(),
        ["fraction as int"] = () => """{"ints":{"Level":1.5},"floats":{},"strings":{}}"""u8.ToArray(),
        ["number as string"] = () => """{"ints":{},"floats":{},"strings":{"Name":3}}"""u8.ToArray(),
        ["null"] = () => "null"u8.ToArray(),
        ["an object of another shape"] = () => """{"level":9,"money":5}"""u8.ToArray(),
        ["no sections"] = () => "{}"u8.ToArray(),
        ["a section missing"] = () => """{"ints":{"Level":4},"floats":{"Money":107.5}}"""u8.ToArray(),
        ["an unknown section"] = () => """{"ints":{},"floats":{},"strings":{},"bools":{}}"""u8.ToArray(),
        ["NaN money"] = () => """{"ints":{},"floats":{"Money":"NaN"},"strings":{}}"""u8.ToArray(),
        ["infinite money"] = () => """{"ints":{},"floats":{"Money":"Infinity"},"strings":{}}"""u8.ToArray(),
        ["money past the float range"] = () => """{"ints":{},"floats":{"Money":1e39},"strings":{}}"""u8.ToArray(),
        ["negative money"] = () => """{"ints":{},"floats":{"Money":-5},"strings":{}}"""u8.ToArray(),
        ["money saved as an integer"] = () => """{"ints":{"Money":5},"floats":{},"strings":{}}"""u8.ToArray(),
        ["negative level"] = () => """{"ints":{"Level":-1},"floats":{},"strings":{}}"""u8.ToArray(),
        ["the largest level"] = () => """{"ints":{"Level":2147483647},"floats":{},"strings":{}}"""u8.ToArray(),
        ["a level past 32 bits"] = () => """{"ints":{"Level":2147483648},"floats":{},"strings":{}}"""u8.ToArray(),
    };

    private static byte[] Damaged(string damage) => Damages[damage]();

    private static byte[] RandomBytes()
    {
        byte[] bytes = new byte[512];
        // The fixed seed gives the same 512 bytes on each run, so this case cannot pass or fail by
        // chance.
        new Random(7).NextBytes(bytes);
        return bytes;
    }
}
