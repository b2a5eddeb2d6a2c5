namespace YearRacer.Engine.Tests.Support;

/// <summary>
/// Managed bytes a piece of steady work allocates on this thread. The runtime itself may allocate now and then (code
/// moving to optimised tiers), so the steady state is the quietest of a few windows: a real allocation per step shows
/// in every one of them.
/// </summary>
public static class Allocations
{
    /// <summary>The fewest bytes any of <paramref name="windows"/> runs of <paramref name="work"/> allocated.</summary>
    public static long Quietest(Action work, int windows = 3)
    {
        long allocated = long.MaxValue;
        for (int window = 0; window < windows && allocated > 0; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return allocated;
    }
}
