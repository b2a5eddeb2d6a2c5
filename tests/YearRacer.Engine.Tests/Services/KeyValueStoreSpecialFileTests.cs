using System.Diagnostics;
using YearRacer.Engine.Services;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Services;

/// <summary>Whatever sits at the save files' paths, the store never opens it in a way that can wait for ever.</summary>
[Collection(ProcessWideState.Name)]
public sealed class KeyValueStoreSpecialFileTests : StoreTest
{
    private const string GoodJson = """{"ints":{"Level":4},"floats":{},"strings":{}}""";

    // Long enough for any machine; a store that opened a pipe would wait here for a writer that never comes. The
    // store runs on a thread of its own, so it logs to a capture of that thread.
    private static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(20);

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link to a pipe")]
    [InlineData("link to a device")]
    public void A_save_path_that_is_no_regular_file_leaves_the_game_on_an_in_memory_store(string what)
    {
        if (!Make(what, Folder.File("save.json")))
        {
            return;
        }

        var (store, warnings) = WithoutHanging(() =>
        {
            using var log = new LogCapture();
            var created = new KeyValueStore(Folder.Path);
            created.SetInt("Level", 3);
            created.Save();
            return (created, log.Warnings);
        });

        Assert.Equal(3, store.GetInt("Level"));
        Assert.Contains("not a regular file", Assert.Single(warnings));
        Assert.False(File.Exists(Folder.File("save.json.tmp")));
    }

    [Theory]
    [InlineData("save.json.bak")]
    [InlineData("save.json.tmp")]
    [InlineData("save.json.bak.tmp")]
    public void A_pipe_beside_the_save_is_neither_read_nor_written_through(string name)
    {
        if (!Make("pipe", Folder.File(name)))
        {
            return;
        }

        File.WriteAllText(Folder.File("save.json"), GoodJson);

        WithoutHanging(() =>
        {
            var store = new KeyValueStore(Folder.Path);
            store.SetInt("Level", 5);
            store.Save();
            store.SetInt("Level", 6);
            store.Save();
            return store;
        });

        Assert.Equal(6, new KeyValueStore(Folder.Path).GetInt("Level"));
    }

    private static T WithoutHanging<T>(Func<T> action)
    {
        var task = Task.Run(action);
        Assert.True(task.Wait(HangLimit), "the store waited on a special file");
        return task.Result;
    }

    /// <summary>Puts the special file at <paramref name="path"/>; false where this system has no such thing.</summary>
    private static bool Make(string what, string path)
    {
        if (what == "folder")
        {
            Directory.CreateDirectory(path);
            return true;
        }

        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        switch (what)
        {
            case "pipe":
                MakePipe(path);
                break;
            case "link to a pipe":
                MakePipe(path + ".pipe");
                File.CreateSymbolicLink(path, path + ".pipe");
                break;
            default:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }

        return true;
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
