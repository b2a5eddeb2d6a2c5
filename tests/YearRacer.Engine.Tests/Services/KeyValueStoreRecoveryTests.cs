using System.Text;
using YearRacer.Engine.Core;
using YearRacer.Engine.Services;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Services;

public sealed class KeyValueStoreRecoveryTests : StoreTest
{
    private const string GoodJson = """{"ints":{"Level":4},"floats":{"Money":107.5},"strings":{}}""";
    private const string CorruptName = "save.json.corrupt-20261222T203005.250Z";

    private readonly FixedClock _clock = new(new DateTimeOffset(2026, 12, 22, 20, 30, 5, 250, TimeSpan.Zero));

    public static TheoryData<string, bool> DamagedFiles()
    {
        var data = new TheoryData<string, bool>();
        foreach (string damage in new[] { "empty", "zero-filled", "truncated", "random bytes", "array", "ints is a string", "fraction as int", "number as string", "null" })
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

        var store = new KeyValueStore(Folder.Path, _clock);

        Assert.Equal(withBackup ? 4 : 0, store.GetInt("Level"));
        Assert.Equal(withBackup ? 107.5f : 0f, store.GetFloat("Money"));
        Assert.Equal(damaged, File.ReadAllBytes(Folder.File(CorruptName)));
        string warning = Assert.Single(Log.Warnings);
        Assert.Contains(Folder.File("save.json"), warning);
        Assert.Contains(withBackup ? "restored the backup" : "starting from defaults", warning);
    }

    [Fact]
    public void An_unreadable_save_is_kept_aside_and_the_backup_used()
    {
        File.WriteAllText(Folder.File("save.json"), GoodJson.Replace("4", "9", StringComparison.Ordinal));
        File.WriteAllText(Folder.File("save.json.bak"), GoodJson);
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
        Assert.Empty(Log.Lines);
    }

    private static byte[] Damaged(string damage)
    {
        byte[] good = Encoding.UTF8.GetBytes(GoodJson);
        return damage switch
        {
            "empty" => [],
            "zero-filled" => new byte[4096],
            "truncated" => good[..(good.Length / 2)],
            "random bytes" => RandomBytes(),
            "array" => "[1,2,3]"u8.ToArray(),
            "ints is a string" => """{"ints":"Level","floats":{},"strings":{}}"""u8.ToArray(),
            "fraction as int" => """{"ints":{"Level":1.5}}"""u8.ToArray(),
            "number as string" => """{"strings":{"Name":3}}"""u8.ToArray(),
            "null" => "null"u8.ToArray(),
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        };
    }

    private static byte[] RandomBytes()
    {
        byte[] bytes = new byte[512];
        new Random(7).NextBytes(bytes);
        return bytes;
    }
}
