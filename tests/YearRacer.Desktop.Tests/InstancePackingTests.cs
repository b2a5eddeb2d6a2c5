/*
 * Checks that InstanceBatch.Pack and Unpack are inverses for what one instance carries: its
 * transform, tint and optional fill. The first test sends varied values through both calls, and
 * the second feeds channels outside 0 to 1.
 */
using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Raylib.Scene;

namespace YearRacer.Desktop.Tests;

public class InstancePackingTests
{
    [Theory]
    [InlineData(1f, 0.5f, 0f, 1f, false)]
    [InlineData(0.2f, 0.8f, 0.95f, 0.35f, true)]
    [InlineData(0f, 0f, 0f, 0f, true)]
    [InlineData(1f, 1f, 1f, 1f, true)]
    public void A_copy_packed_for_an_instanced_call_unpacks_to_its_transform_tint_and_fill(float r, float g, float b, float a, bool filled)
    {
        var world = Matrix4x4.CreateScale(1f, 2f, 0.5f) * Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(3f, -1f, 40f);
        var tint = new Color(r, g, b, a);
        // The default fill stands for no fill, which must come back with IsOn false.
        var fill = filled ? new InstanceFill(new Color(b, r, g), 0.42f) : default;

        var transform = InstanceBatch.Unpack(InstanceBatch.Pack(world, tint, fill), out var color, out var unpackedFill);

        // Unpack returns the matrix transposed, and exactly, since no float of it is rounded on
        // the way.
        Assert.Equal(Matrix4x4.Transpose(world), transform);
        AssertClose(tint, color);
        Assert.Equal(filled, unpackedFill.IsOn);
        if (filled)
        {
            AssertClose(fill.Color, unpackedFill.Color);
            Assert.Equal(0.42f, unpackedFill.Height);
        }
    }

    [Fact]
    public void Colours_out_of_range_are_clamped_instead_of_spilling_into_the_next_channel()
    {
        InstanceBatch.Unpack(InstanceBatch.Pack(Matrix4x4.Identity, new Color(1.5f, -0.2f, 2f, 3f), default), out var color, out _);

        Assert.Equal(new Color(1f, 0f, 1f, 1f), color);
    }

    // Colours travel as 8 bits a channel.
    private static void AssertClose(Color expected, Color actual)
    {
        // Rounding to 8 bits moves a channel by at most 0.5/255; the limit of 0.6/255 leaves a
        // little for float error.
        Assert.InRange(actual.R - expected.R, -0.6f / 255f, 0.6f / 255f);
        Assert.InRange(actual.G - expected.G, -0.6f / 255f, 0.6f / 255f);
        Assert.InRange(actual.B - expected.B, -0.6f / 255f, 0.6f / 255f);
        // Alpha is compared exactly, even for 0.35, so it must not be rounded as the other
        // channels are.
        Assert.Equal(expected.A, actual.A);
    }
}
