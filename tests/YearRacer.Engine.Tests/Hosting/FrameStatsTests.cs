/*
 * Feeds FrameStats made-up frames, each a BeginFrame, some work and an EndFrame, and checks its
 * figures for allocations and draw calls. Frames inside the warm-up must stay out of those
 * figures.
 */
using YearRacer.Engine.Hosting;

namespace YearRacer.Engine.Tests.Hosting;

public class FrameStatsTests
{
    [Fact]
    public void Counts_and_allocation_figures_cover_every_frame_past_the_window()
    {
        var stats = new FrameStats { WarmUpFrames = 10 };
        int frames = FrameStats.Window + 500;
        // Grows only in frames that allocate anyway, so it never turns a quiet frame into an
        // allocating one.
        var kept = new List<byte[]>();

        for (int frame = 0; frame < frames; frame++)
        {
            stats.BeginFrame();
            // Every third frame allocates.
            if (frame % 3 == 0)
            {
                kept.Add(new byte[1024]);
            }

            stats.EndFrame();
        }

        Assert.Equal(frames, stats.Frames);
        Assert.Equal(Enumerable.Range(10, frames - 10).Count(frame => frame % 3 == 0), stats.AllocatingFrames);
        Assert.Equal(0, stats.MedianAllocatedBytesPerFrame);
        // Every third frame allocates at least 1,024 bytes; the upper bound leaves room for array
        // headers and list growth.
        Assert.InRange(stats.AllocatedBytesPerFrame, 1024.0 / 3, 2048.0 / 3);
    }

    [Fact]
    public void A_frame_that_loads_and_the_frame_after_it_do_not_count_as_allocating_frames()
    {
        var stats = new FrameStats { WarmUpFrames = 0 };
        // Room for all three arrays up front keeps list growth out of the count.
        var kept = new List<byte[]>(4);

        for (int frame = 0; frame < 10; frame++)
        {
            stats.BeginFrame();
            // Frame 3 loads a level and frame 4 starts what it built; frame 7 allocates in play.
            if (frame is 3 or 4 or 7)
            {
                kept.Add(new byte[64]);
            }

            stats.EndFrame(loaded: frame == 3);
        }

        Assert.Equal(1, stats.AllocatingFrames);
    }

    [Fact]
    public void Draw_calls_are_averaged_over_the_frames_after_the_warm_up()
    {
        var stats = new FrameStats { WarmUpFrames = 4 };

        for (int frame = 0; frame < 10; frame++)
        {
            stats.BeginFrame();
            // Warm-up frames draw 1,000 calls each (first uploads); the steady ones alternate 10 and 30.
            stats.CountDrawCalls(frame < 4 ? 1000 : 10 + (frame % 2 * 20));
            stats.EndFrame();
        }

        // Frames 4 to 9 draw 10, 30, 10, 30, 10 and 30, which is 120 over 6 frames. Counting the
        // warm-up would give 412.
        Assert.Equal(20.0, stats.DrawCallsPerFrame);
    }
}
