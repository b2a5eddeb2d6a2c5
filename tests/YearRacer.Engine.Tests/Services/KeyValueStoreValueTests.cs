/*
 * Checks how an in-memory store reads, replaces and deletes keys, with no folder or clock
 * involved. xUnit builds a new instance of the class for each test, so each starts with an empty
 * store.
 */
using YearRacer.Engine.Services;

namespace YearRacer.Engine.Tests.Services;

public sealed class KeyValueStoreValueTests
{
    private readonly KeyValueStore _store = KeyValueStore.InMemory();

    [Fact]
    public void Absent_keys_read_as_the_given_default()
    {
        Assert.False(_store.HasKey("Level"));
        Assert.Equal(0, _store.GetInt("Level"));
        Assert.Equal(1, _store.GetInt("VibrationEnabled", 1));
        Assert.Equal(250f, _store.GetFloat("Money", 250f));
        Assert.Equal("none", _store.GetString("Name", "none"));
    }

    [Fact]
    public void A_key_holds_one_type_at_a_time()
    {
        // The same key is set under two types. The float takes it over, so GetInt answers with its
        // default of -1, neither the old 5 nor a converted 107.
        _store.SetInt("Money", 5);
        _store.SetFloat("Money", 107.5f);

        Assert.True(_store.HasKey("Money"));
        Assert.Equal(-1, _store.GetInt("Money", -1));
        Assert.Equal(107.5f, _store.GetFloat("Money"));
    }

    [Fact]
    public void Delete_key_removes_only_that_key_and_delete_all_removes_every_key()
    {
        _store.SetInt("Level", 3);
        _store.SetFloat("Money", 1f);
        _store.SetString("Name", "x");

        _store.DeleteKey("Level");
        Assert.False(_store.HasKey("Level"));
        Assert.True(_store.HasKey("Money"));

        _store.DeleteAll();
        Assert.False(_store.HasKey("Money"));
        Assert.False(_store.HasKey("Name"));
    }
}
