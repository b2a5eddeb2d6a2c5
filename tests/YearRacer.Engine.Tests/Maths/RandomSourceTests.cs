/*
 * Checks that equally seeded RandomSource objects stay in step and within range, and how the
 * rounding and angle helpers treat ties and wrap-around.
 */
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Tests.Maths;

public class RandomSourceTests
{
    [Fact]
    public void Same_seed_gives_the_same_sequence_within_the_ranges()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        for (int i = 0; i < 1000; i++)
        {
            // The upper bound is exclusive, so 7 never comes up; an empty range, as below, gives
            // its lower bound.
            int value = a.Range(3, 7);
            Assert.Equal(value, b.Range(3, 7));
            Assert.InRange(value, 3, 6);
            var point = a.InsideUnitCircle();
            Assert.Equal(point, b.InsideUnitCircle());
            Assert.True(point.LengthSquared() <= 1f);
        }

        Assert.Equal(5, a.Range(5, 5));
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(-0.5f, 0)]
    [InlineData(3.49f, 3)]
    public void RoundToInt_rounds_half_to_even(float value, int expected) => Assert.Equal(expected, Scalar.RoundToInt(value));

    [Theory]
    [InlineData(10, 350, -20)]
    [InlineData(350, 10, 20)]
    [InlineData(0, 180, 180)]
    [InlineData(-720, 90, 90)]
    public void DeltaAngle_takes_the_short_way(float from, float to, float expected) => Assert.Equal(expected, Angles.DeltaAngle(from, to), 3);
}
