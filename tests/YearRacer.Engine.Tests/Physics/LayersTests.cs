/*
 * Checks how layer names map to numbers and masks, and which definitions are refused. The names
 * are shared by the whole process, so they are reset before and after each case and the class
 * joins a named test collection.
 */
using YearRacer.Engine.Physics;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Physics;

/// <summary>The layer table is process-wide.</summary>
[Collection(ProcessWideState.Name)]
public sealed class LayersTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance per case, so this and Dispose surround every one.
    /// </summary>
    public LayersTests() => Layers.ResetNames();

    public void Dispose() => Layers.ResetNames();

    /// <summary>
    /// An unknown name gives -1, and case matters: "default" is not "Default".
    /// </summary>
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("Ground", -1)]
    [InlineData("default", -1)]
    [InlineData("", -1)]
    public void Only_the_built_in_layers_are_known_before_the_game_names_its_own(string name, int expected) =>
        Assert.Equal(expected, Layers.NameToLayer(name));

    [Fact]
    public void Layers_the_game_defines_resolve_by_name_and_build_masks()
    {
        Layers.Define(8, "Collectable");
        Layers.Define(9, "Bullet");

        Assert.Equal(8, Layers.NameToLayer("Collectable"));
        Assert.Equal("Bullet", Layers.LayerToName(9));
        // The unknown name adds no bit, leaving 256 + 512 = 768.
        Assert.Equal((1 << 8) | (1 << 9), Layers.GetMask("Collectable", "Bullet", "Unknown"));
    }

    [Fact]
    public void Built_in_layers_cannot_be_renamed_and_a_name_belongs_to_one_layer()
    {
        Layers.Define(8, "Door");

        Assert.Throws<ArgumentException>(() => Layers.Define(2, "Door"));
        Assert.Throws<ArgumentException>(() => Layers.Define(0, "Ground"));
        Assert.Throws<ArgumentException>(() => Layers.Define(9, "Door"));
        // One past the 32 layers, 0 to 31, that fit the bits of an int mask.
        Assert.Throws<ArgumentOutOfRangeException>(() => Layers.Define(32, "Far"));
    }
}
