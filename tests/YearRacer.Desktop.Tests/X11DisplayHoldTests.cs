/*
 * Checks the retry loop of X11DisplayHold.Connect with a made-up connect function and a pause
 * callback that only records, so no display is needed and no time passes.
 */
using YearRacer.Engine.Raylib;

namespace YearRacer.Desktop.Tests;

// A display server that drops the first few connections, as one does while it resets after its last client left.
public class X11DisplayHoldTests
{
    private const nint Connection = 42;

    /// <summary>
    /// The last row succeeds on the final attempt allowed, the edge before giving up.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(3, 4, 3)]
    [InlineData(X11DisplayHold.Attempts - 1, X11DisplayHold.Attempts, X11DisplayHold.Attempts - 1)]
    public void A_dropped_connection_is_tried_again_after_a_pause_until_the_server_takes_one(int dropped, int expectedCalls, int expectedPauses)
    {
        int calls = 0;
        var pauses = new List<int>();

        // With three dropped, calls one to three return 0, which means no connection, and the
        // fourth returns the handle.
        nint display = X11DisplayHold.Connect(() => ++calls > dropped ? Connection : 0, pauses.Add, X11DisplayHold.Attempts, X11DisplayHold.PauseMilliseconds);

        Assert.Equal(Connection, display);
        Assert.Equal(expectedCalls, calls);
        Assert.Equal(Enumerable.Repeat(X11DisplayHold.PauseMilliseconds, expectedPauses), pauses);
    }

    [Fact]
    public void A_server_that_never_answers_counts_as_no_display_after_the_last_attempt()
    {
        int calls = 0;
        int pauses = 0;

        nint display = X11DisplayHold.Connect(() => { calls++; return 0; }, _ => pauses++, attempts: 5, pauseMilliseconds: 50);

        Assert.Equal(0, display);
        // Pauses fall only between attempts, so five attempts make four; there is none after the
        // last.
        Assert.Equal((5, 4), (calls, pauses));
    }
}
