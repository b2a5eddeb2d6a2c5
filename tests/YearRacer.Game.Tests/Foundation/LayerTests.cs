/*
 * Checks the layer numbers and masks of TagsAndLayers, the name lookup in Layers, and how
 * SingleLayerProperty stores a layer and derives its mask.
 */
using YearRacer.Engine.Physics;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Tests.Foundation;

public class LayerTests
{
    [Fact]
    public void Fixed_layers_have_their_numbers_and_every_mask_is_one_bit_of_its_layer()
    {
        Assert.Equal(0, TagsAndLayers.DefaultLayer);
        Assert.Equal(2, TagsAndLayers.IgnoreRaycastLayer);
        Assert.Equal(1 << TagsAndLayers.CollectableLayer, TagsAndLayers.CollectableMask);
        Assert.Equal(1 << TagsAndLayers.DoorLayer, TagsAndLayers.DoorMask);
        int[] layers =
        [
            TagsAndLayers.DefaultLayer, TagsAndLayers.GroundLayer, TagsAndLayers.PlayerLayer, TagsAndLayers.IgnoreRaycastLayer,
            TagsAndLayers.CollectableLayer, TagsAndLayers.ObstacleLayer, TagsAndLayers.BulletLayer, TagsAndLayers.DoorLayer,
            TagsAndLayers.MoneyLayer,
        ];
        Assert.Equal(layers.Length, layers.Distinct().Count());
        // A mask is a 32-bit int with one bit per layer, so a layer must lie from 0 to 31; a
        // number used twice would make two layers share a bit.
        Assert.All(layers, layer => Assert.InRange(layer, 0, 31));
        Assert.Equal(TagsAndLayers.MoneyLayer, Layers.NameToLayer("Money"));
    }

    [Fact]
    public void A_missing_layer_name_gives_minus_one_and_the_sign_bit_mask()
    {
        Assert.Equal(-1, Layers.NameToLayer("Water"));
        // C# uses only the low five bits of an int shift count, so 1 << -1 equals 1 << 31, which
        // is int.MinValue.
        Assert.Equal(int.MinValue, TagsAndLayers.MaskOf(-1));
    }

    /// <summary>
    /// A refused request leaves the new property at 0: for 32 the index stays 0 and the mask is 1
    /// &lt;&lt; 0 = 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(31, 31)]
    [InlineData(32, 0)]
    [InlineData(-1, 0)]
    public void Set_stores_only_layers_1_to_31(int requested, int stored)
    {
        var property = new SingleLayerProperty();

        property.Set(requested);

        Assert.Equal(stored, property.LayerIndex);
        Assert.Equal(1 << stored, property.Mask);
    }

    [Fact]
    public void An_editor_value_of_zero_is_honoured()
    {
        // Writes the field directly, past the range check in Set.
        var property = new SingleLayerProperty { m_LayerIndex = 0 };

        Assert.Equal(1, property.Mask);
    }
}
