/*
 * Checks that saving replaces the file as a whole or not at all. FailingStoreFiles breaks one
 * chosen step of the real file work, and the tests then compare the save, the backup and the
 * values in memory. A new store on the same folder shows what really reached the disk.
 */
using YearRacer.Engine.Services;

namespace YearRacer.Engine.Tests.Services;

public sealed class KeyValueStoreAtomicWriteTests : StoreTest
{

    [Theory]
    [InlineData(StoreStep.Create)]
    [InlineData(StoreStep.Write)]
    [InlineData(StoreStep.Flush)]
    [InlineData(StoreStep.Backup)]
    [InlineData(StoreStep.Rename)]
    public void A_failure_at_any_step_leaves_the_old_file_intact_and_the_game_going(StoreStep step)
    {
        var files = new FailingStoreFiles();
        var store = new KeyValueStore(Folder.Path, files, TimeProvider.System);
        store.SetInt("Level", 1);
        store.Save();
        store.SetInt("Level", 2);
        // The second save is what creates a backup: save.json now holds level 2 and save.json.bak
        // level 1.
        store.Save();
        byte[] before = File.ReadAllBytes(Folder.File("save.json"));
        byte[] backupBefore = File.ReadAllBytes(Folder.File("save.json.bak"));

        files.FailAt = step;
        store.SetInt("Level", 3);
        store.Save();
        store.SetInt("Level", 4);
        // A second failing save shows that the first one does not block later attempts and that
        // the warning is given only once.
        store.Save();

        Assert.Equal(before, File.ReadAllBytes(Folder.File("save.json")));
        byte[] backupAfter = File.ReadAllBytes(Folder.File("save.json.bak"));
        // Depending on the step that fails, the backup still holds level 1 or has already been
        // replaced by level 2. Both are complete earlier saves.
        Assert.True(backupAfter.SequenceEqual(backupBefore) || backupAfter.SequenceEqual(before), "the backup holds an earlier good save");
        Assert.False(File.Exists(Folder.File("save.json.tmp")));
        Assert.Equal(4, store.GetInt("Level"));
        Assert.Contains(Folder.File("save.json"), Assert.Single(Log.Warnings));

        files.FailAt = StoreStep.None;
        store.SetInt("Level", 5);
        store.Save();
        Assert.Equal(5, new KeyValueStore(Folder.Path).GetInt("Level"));
    }

    [Fact]
    public void The_backup_holds_the_previous_good_file()
    {
        var store = new KeyValueStore(Folder.Path);
        store.SetInt("Level", 1);
        store.Save();
        store.SetInt("Level", 2);
        store.Save();

        // Without the main file a new store reads the backup, which is one save behind and so
        // gives 1.
        File.Delete(Folder.File("save.json"));

        Assert.Equal(1, new KeyValueStore(Folder.Path).GetInt("Level"));
    }

    [Fact]
    public void An_unusable_data_folder_is_reported_once_and_the_store_works_in_memory()
    {
        string blocker = Folder.File("not-a-folder");
        // A file stands where the parent folder should be, so the data folder cannot be created.
        File.WriteAllText(blocker, "");
        string dataFolder = Path.Combine(blocker, "data");

        var store = new KeyValueStore(dataFolder);
        store.SetInt("Level", 7);
        store.Save();
        store.SetInt("Level", 8);
        store.Save();

        Assert.Equal(8, store.GetInt("Level"));
        Assert.Contains(dataFolder, Assert.Single(Log.Warnings));
    }
}
