/*
 * Checks how the public members of an object become a debug menu. Names turn into labels, void
 * methods without parameters become actions and int properties become integers, grouped by
 * category. SampleOptions supplies members of both kinds, and others that must be left out.
 */
using System.ComponentModel;
using YearRacer.Engine.Services;

namespace YearRacer.Engine.Tests.Services;

public sealed class DebugOptionListTests
{
    /// <summary>
    /// A capital followed by a small letter starts a word, so "2Boss" splits into "2 Boss" and
    /// "HTTPPort" into "HTTP Port", while the K in "5K" stays with its number. Underscores become a
    /// single space, or nothing at the end.
    /// </summary>
    [Theory]
    [InlineData("AddMoney_5K", "Add Money 5K")]
    [InlineData("AddMoney_500K", "Add Money 500K")]
    [InlineData("ResetSaveData", "Reset Save Data")]
    [InlineData("Level2Boss", "Level 2 Boss")]
    [InlineData("Skip__Intro_", "Skip Intro")]
    [InlineData("HTTPPort", "HTTP Port")]
    public void A_member_name_reads_as_words(string name, string label) => Assert.Equal(label, DebugOptionList.LabelFor(name));

    [Fact]
    public void Options_come_by_category_in_the_order_of_their_first_member_and_members_in_declaration_order()
    {
        var options = new SampleOptions();

        var listed = DebugOptionList.Of(options);

        // AddCoins comes first, so Cheats leads, then Jump brings in Level. A member without the
        // attribute falls under the default category.
        Assert.Equal(["Cheats", "Level", CategoryAttribute.Default.Category], listed.Select(c => c.Category));
        Assert.Equal(["AddCoins", "Lives"], listed[0].Options.Select(o => o.Name));
        Assert.Equal(["Jump", "Reload", "Seen"], listed[1].Options.Select(o => o.Name));
        Assert.Equal(["Uncategorised"], listed[2].Options.Select(o => o.Name));
        Assert.Equal(
            [DebugOptionKind.Action, DebugOptionKind.Integer, DebugOptionKind.Integer, DebugOptionKind.Action, DebugOptionKind.Integer],
            listed.Take(2).SelectMany(c => c.Options).Select(o => o.Kind));
    }

    [Fact]
    public void An_option_calls_its_member_and_a_read_only_integer_ignores_writes()
    {
        var options = new SampleOptions();
        // ToDictionary throws on a repeated key, so option names must be unique across categories.
        var all = DebugOptionList.Of(options).SelectMany(c => c.Options).ToDictionary(o => o.Name);

        all["AddCoins"].Invoke();
        all["Jump"].Write(7);
        // Seen has no setter: the write must pass without an exception and leave the value at 3.
        all["Seen"].Write(99);

        Assert.Equal(10, options.Coins);
        Assert.Equal(7, all["Jump"].Read());
        Assert.True(all["Jump"].CanWrite);
        Assert.False(all["Seen"].CanWrite);
        Assert.Equal(3, all["Seen"].Read());
    }

    private sealed class SampleOptions
    {
        /// <summary>
        /// A field is not listed, even a public int. It only shows that AddCoins was called.
        /// </summary>
        public int Coins;

        [Category("Cheats")]
        public void AddCoins() => Coins += 10;

        [Category("Level")]
        public int Jump { get; set; }

        /// <summary>
        /// Declared after Jump, which is in Level, so grouping by category gives a different order
        /// from plain declaration order.
        /// </summary>
        [Category("Cheats")]
        public int Lives { get; set; }

        [Category("Level")]
        public void Reload()
        {
        }

        public void Uncategorised()
        {
        }

        [Category("Level")]
        public int Seen => 3;

        // Not options: a result, a parameter, another type, a static.
        public int Count() => 0;

        public void Add(int amount) => Coins += amount;

        public string Name { get; set; } = "";

        public static void Shared()
        {
        }
    }
}
