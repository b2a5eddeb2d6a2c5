using YearRacer.Engine.Services;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Services;

/// <summary>The store writes every save from buffers it keeps: saves in play allocate nothing and never mix up old and new bytes.</summary>
public sealed class KeyValueStoreRepeatedSaveTests : StoreTest
{
    [Fact]
    public void Every_save_leaves_the_previous_one_as_the_backup()
    {
        var files = new FailingStoreFiles { Once = true };
        var store = new KeyValueStore(Folder.Path, files, TimeProvider.System);
        store.SetString("Name", "first");
        store.Save();
        for (int level = 1; level <= 6; level++)
        {
            byte[] previous = File.ReadAllBytes(Folder.File("save.json"));
            // A failed write in the middle: the one after it must still back up the last good save.
            files.FailAt = level == 3 ? StoreStep.Rename : StoreStep.None;
            store.SetInt("Level", level);
            store.Save();
            if (level == 3)
            {
                Assert.Equal(previous, File.ReadAllBytes(Folder.File("save.json")));
                continue;
            }

            Assert.Equal(previous, File.ReadAllBytes(Folder.File("save.json.bak")));
            Assert.Equal(level, new KeyValueStore(Folder.Path).GetInt("Level"));
        }
    }

    [Fact]
    public void A_save_after_the_first_allocates_nothing_on_linux()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var store = new KeyValueStore(Folder.Path);
        store.SetFloat("Money", 1f);
        store.SetString("Name", "player");
        store.Save();
        int money = 0;

        long allocated = Allocations.Quietest(() =>
        {
            store.SetFloat("Money", ++money);
            store.Save();
        });

        Assert.Equal(0, allocated);
        Assert.Equal(money, new KeyValueStore(Folder.Path).GetFloat("Money"));
    }
}
