/*
 * Checks what the store writes to save.json, that values survive a reload, and when writes happen.
 * Most tests save with one store and read with a second on the same folder, so the result comes
 * from the disk and not from memory. The timing tests add the store to a world as a system, step
 * frames, and count write attempts through FailingStoreFiles, which has no failure set here.
 */
using System.Text.Json;
using YearRacer.Engine.Services;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Services;

public sealed class KeyValueStoreFileTests : StoreTest
{

    /// <summary>
    /// The values include the smallest positive float (1e-45), both finite extremes, 16777215,
    /// which is 2^24 - 1, and negative zero.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1e-45f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(107.5f)]
    [InlineData(1f / 3f)]
    [InlineData(16777215f)]
    [InlineData(-0f)]
    public void Floats_read_back_bit_for_bit(float value)
    {
        var store = new KeyValueStore(Folder.Path);
        store.SetFloat("Money", value);
        store.Save();

        float loaded = new KeyValueStore(Folder.Path).GetFloat("Money");

        // Comparing bits tells -0 from 0, which are equal as floats.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(loaded));
        Assert.Empty(Log.Lines);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_non_finite_float_is_refused_and_the_saved_value_kept(float value)
    {
        var store = new KeyValueStore(Folder.Path);
        store.SetFloat("Money", 12.5f);
        store.Save();

        // JSON numbers cannot express NaN or infinity. The store drops the value with a warning
        // that names the key, so both memory and file keep 12.5.
        store.SetFloat("Money", value);
        store.Save();

        Assert.Equal(12.5f, store.GetFloat("Money"));
        Assert.Equal(12.5f, new KeyValueStore(Folder.Path).GetFloat("Money"));
        Assert.Contains("\"Money\"", Assert.Single(Log.Warnings));
    }

    [Fact]
    public void The_file_has_one_object_per_type_and_every_value_reads_back()
    {
        var store = new KeyValueStore(Folder.Path);
        store.SetInt("Level", int.MinValue);
        store.SetFloat("Money", 0.1f);
        // Quotes and the line break must be escaped in JSON, and the two characters outside ASCII
        // test the encoding.
        store.SetString("Name", "\"quoted\" \u00e9\u6f22 \n line");
        store.Save();

        using (var document = JsonDocument.Parse(File.ReadAllBytes(Folder.File("save.json"))))
        {
            var root = document.RootElement;
            Assert.Equal(int.MinValue, root.GetProperty("ints").GetProperty("Level").GetInt32());
            Assert.Equal(0.1f, root.GetProperty("floats").GetProperty("Money").GetSingle());
            Assert.Equal(JsonValueKind.Object, root.GetProperty("strings").ValueKind);
        }

        var loaded = new KeyValueStore(Folder.Path);
        Assert.Equal(int.MinValue, loaded.GetInt("Level"));
        Assert.Equal("\"quoted\" \u00e9\u6f22 \n line", loaded.GetString("Name"));
    }

    [Fact]
    public void A_missing_data_folder_is_created()
    {
        string nested = Path.Combine(Folder.Path, "a", "b");

        var store = new KeyValueStore(nested);
        store.SetInt("Level", 2);
        store.Save();

        Assert.Equal(2, new KeyValueStore(nested).GetInt("Level"));
    }

    [Fact]
    public void Delete_all_empties_the_file_too()
    {
        var store = new KeyValueStore(Folder.Path);
        store.SetInt("Level", 3);
        store.SetFloat("Money", 9f);
        store.SetString("Name", "x");
        store.Save();

        // One key of each type is set, so a type that DeleteAll left out would reappear after the
        // reload.
        store.DeleteAll();
        store.Save();

        var loaded = new KeyValueStore(Folder.Path);
        Assert.False(loaded.HasKey("Level") || loaded.HasKey("Money") || loaded.HasKey("Name"));
    }

    [Fact]
    public void Changes_are_written_once_at_the_end_of_their_frame_and_once_at_exit()
    {
        var files = new FailingStoreFiles();
        var test = new TestWorld();
        var store = test.World.AddSystem(new KeyValueStore(Folder.Path, files, TimeProvider.System));

        // This makes 200 changes to 8 keys: Level, and Key0 to Key6 from i % 7. They must end up
        // in a single write when the frame ends.
        for (int i = 0; i < 100; i++)
        {
            store.SetInt("Level", i);
            store.SetFloat($"Key{i % 7}", i);
        }

        test.StepFrames(1);
        Assert.Equal(1, files.Writes);

        store.SetInt("Level", 99); // unchanged: nothing to write
        test.StepFrames(3);
        Assert.Equal(1, files.Writes);

        store.SetInt("Level", 100);
        // No frame is stepped after the last change, so the second write can only come from the
        // shutdown.
        test.World.Shutdown();
        Assert.Equal(2, files.Writes);
        Assert.Equal(100, new KeyValueStore(Folder.Path).GetInt("Level"));
    }

    [Fact]
    public void A_change_within_the_write_gap_waits_for_it_and_the_exit_writes_what_is_pending()
    {
        var files = new FailingStoreFiles();
        var clock = new SteppedClock();
        var test = new TestWorld();
        var store = test.World.AddSystem(new KeyValueStore(Folder.Path, files, clock));

        // No write has gone before, so this change has no gap to wait for and is written in its
        // first frame.
        store.SetInt("Level", 1);
        test.StepFrames(1);
        Assert.Equal(1, files.Writes);

        store.SetInt("Level", 2);
        // At half the gap, even three frames write nothing. The second half completes it, and the
        // next frame writes.
        clock.Advance(KeyValueStore.WriteGap / 2);
        test.StepFrames(3);
        Assert.Equal(1, files.Writes);

        clock.Advance(KeyValueStore.WriteGap / 2);
        test.StepFrames(1);
        Assert.Equal(2, files.Writes);
        Assert.Equal(2, new KeyValueStore(Folder.Path).GetInt("Level"));

        // The clock has not moved since the second write, so the gap is still open. Shutdown must
        // write without waiting for it, or level 3 would be lost.
        store.SetInt("Level", 3);
        test.World.Shutdown();
        Assert.Equal(3, files.Writes);
        Assert.Equal(3, new KeyValueStore(Folder.Path).GetInt("Level"));
    }

    // Real time that moves only when the test says.
    private sealed class SteppedClock : TimeProvider
    {
        private long _ticks;

        /// <summary>
        /// One timestamp unit equals one TimeSpan tick, so Advance can add span.Ticks directly and
        /// elapsed times come out exact.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _ticks;

        public void Advance(TimeSpan span) => _ticks += span.Ticks;
    }
}
