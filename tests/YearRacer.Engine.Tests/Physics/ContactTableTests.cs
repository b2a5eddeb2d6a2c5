/*
 * Runs thousands of random starts and ends of contacts against a ContactTable and a simple model
 * side by side. The model is a dictionary from pair key to table index plus a list of keys in
 * starting order. Each operation checks the table's answer at once, and the end of the test walks
 * the contacts of each slot and compares them with the list, order included.
 */
using YearRacer.Engine.Physics;

namespace YearRacer.Engine.Tests.Physics;

/// <summary>
/// The contact table against a plain set of pairs: few slots and many pairs, so slots keep becoming crowded and
/// uncrowded while their pairs start and end, and a pair must be found however it was filed.
/// </summary>
public sealed class ContactTableTests
{
    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 16)]
    [InlineData(3, 24)]
    public void Every_pair_is_found_exactly_while_it_touches_whether_its_slots_are_crowded_or_not(int seed, int slots)
    {
        var table = new ContactTable(capacity: 4, slots);
        var random = new Random(seed);
        var touching = new Dictionary<long, int>();
        var started = new List<long>();
        int mostPartners = 0;
        for (int operation = 0; operation < 4000; operation++)
        {
            int a = random.Next(slots);
            // The offset runs from 1 to slots - 1, so b never equals a. With 12 slots, a = 10 and
            // a draw of 4, b is 15 % 12 = 3.
            int b = (a + 1 + random.Next(slots - 1)) % slots;
            long key = Key(a, b);
            // Ends rise from 35 to 60 in 100 once more than four pairs per slot touch (over 48 for
            // 12 slots), so crowds build up but starts keep coming.
            bool end = random.Next(100) < (started.Count > slots * 4 ? 60 : 35);
            if (end && started.Count > 0)
            {
                long ending = started[random.Next(started.Count)];
                // Removal goes by the index stored at the start, so an index must stay valid while
                // other pairs come and go.
                var removed = table.Remove(touching[ending]);
                Assert.Equal(ending, removed.Key);
                touching.Remove(ending);
                started.Remove(ending);
                continue;
            }

            int index = table.FindOrAdd(a, b, key, out bool added);
            Assert.Equal(!touching.ContainsKey(key), added);
            if (!added)
            {
                Assert.Equal(touching[key], index);
                continue;
            }

            // FindOrAdd only reserves the entry; its state is filled in here, with the smaller
            // slot first as in the key.
            table.Start(index, new ContactState { FirstSlot = int.Min(a, b), SecondSlot = int.Max(a, b), Key = key });
            touching.Add(key, index);
            started.Add(key);
            // Partner counts can rise only when a pair is added, so this is the one place to
            // measure them.
            mostPartners = int.Max(mostPartners, int.Max(started.Count(k => Involves(k, a)), started.Count(k => Involves(k, b))));
        }

        // Past eight partners a slot counts as crowded.
        Assert.True(mostPartners > 9, $"slots should get crowded, the most partners were {mostPartners}");

        Assert.Equal(touching.Count, table.Count);
        for (int slot = 0; slot < slots; slot++)
        {
            // Compares sequences, so a slot's contacts must also come oldest first.
            Assert.Equal(started.Where(key => Involves(key, slot)), ContactsOf(table, slot));
        }
    }

    /// <summary>
    /// The smaller slot goes in the upper 32 bits, so (5, 3) and (3, 5) both give 3 * 2^32 + 5.
    /// </summary>
    private static long Key(int a, int b) => ((long)int.Min(a, b) << 32) | (uint)int.Max(a, b);

    private static bool Involves(long key, int slot) => (int)(key >> 32) == slot || (int)key == slot;

    private static List<long> ContactsOf(ContactTable table, int slot)
    {
        var keys = new List<long>();
        // A contact belongs to the chains of two slots, so the next link depends on which slot is
        // being followed. A negative index ends the chain.
        for (int index = table.OldestOf(slot); index >= 0; index = table[index].NextOf(slot))
        {
            keys.Add(table[index].Key);
        }

        return keys;
    }
}
