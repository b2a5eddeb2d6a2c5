using YearRacer.Autoplay;

namespace YearRacer.Tests;

public class ProgressWatchTests
{
    // Positions along the road once a second from 0 s, starting at 0.
    [Theory]
    [InlineData(new float[] { 1, 2, 3, 4, 5, 6, 7 }, -1)]
    // Thrown back and driving up to the same point again never gets further.
    [InlineData(new float[] { 5, 2, 5, 2, 5, 2, 5 }, 5)]
    [InlineData(new float[] { 0, 0, 0, 0, 0 }, 4)]
    // Each new furthest point starts the count again.
    [InlineData(new float[] { 5, 5, 5, 6, 6, 6, 6, 6 }, 8)]
    public void A_car_that_gets_no_further_for_four_seconds_is_stuck(float[] positions, int stuckAt)
    {
        var watch = new ProgressWatch();
        watch.Start(0, 0f);
        int found = -1;
        for (int second = 1; second <= positions.Length && found < 0; second++)
        {
            if (watch.IsStuck(second, positions[second - 1]))
            {
                found = second;
            }
        }

        Assert.Equal(stuckAt, found);
    }
}
