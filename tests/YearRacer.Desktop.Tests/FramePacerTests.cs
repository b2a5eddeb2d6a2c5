/*
 * Drives FramePacer through a clock kept in _now, which moves only when a test adds work time or
 * when the pacer calls Sleep or Spin. Each test makes one or more WaitForNextFrame calls and then
 * compares _now with the time the frame was due. The timed tests take their start after a first
 * call, which opens the schedule.
 */
using YearRacer.Engine.Raylib;

namespace YearRacer.Desktop.Tests;

// The pacer on a made-up clock in microseconds: a sleep takes what it was asked plus a set overrun, a spin 20 µs.
public class FramePacerTests
{
    private const long Second = 1_000_000;
    /// <summary>
    /// Integer division gives 16,666 µs, so the tenth frame is due 166,660 µs after the start.
    /// </summary>
    private const long Period = Second / 60;

    private long _now;
    private long _spun;
    private long _slept;
    private int _sleepOverrun;

    private FramePacer Pacer(int frameRate) => new(() => _now, Sleep, Spin, Second) { TargetFrameRate = frameRate };

    [Theory]
    [InlineData(2_000, 0)]
    [InlineData(9_000, 60)]
    [InlineData(15_000, 200)]
    public void A_capped_frame_ends_on_its_due_time_having_slept_through_all_but_the_last_stretch(int workMicroseconds, int sleepOverrun)
    {
        _sleepOverrun = sleepOverrun;
        var pacer = Pacer(60);
        pacer.WaitForNextFrame();
        long start = _now;
        for (int frame = 1; frame <= 10; frame++)
        {
            _now += workMicroseconds;
            // Cleared for each frame so that the 300 µs limit below applies to a single wait.
            _spun = 0;
            pacer.WaitForNextFrame();

            // Due times count from the start, so lateness that built up over the frames would
            // fail; 20 µs is one spin step.
            Assert.InRange(_now - (start + (frame * Period)), 0, 20);
            Assert.InRange(_spun, 0, 300);
        }
    }

    [Fact]
    public void A_late_frame_is_caught_up_by_the_next_but_a_stall_starts_a_new_schedule()
    {
        var pacer = Pacer(60);
        pacer.WaitForNextFrame();
        long start = _now;

        // The frame ends at 21,666, already 5,000 late, so the call must not wait. The next is
        // still due at 33,332, not a full period after the late one.
        _now += Period + 5_000;
        pacer.WaitForNextFrame();
        Assert.Equal(start + Period + 5_000, _now);
        _now += 2_000;
        pacer.WaitForNextFrame();
        Assert.InRange(_now - (start + (2 * Period)), 0, 20);

        _now += 10 * Period;
        long stalledEnd = _now;
        pacer.WaitForNextFrame();
        Assert.Equal(stalledEnd, _now);
        _now += 2_000;
        pacer.WaitForNextFrame();
        Assert.InRange(_now - (stalledEnd + Period), 0, 20);
    }

    [Fact]
    public void Without_a_frame_rate_frames_are_not_held_back()
    {
        var pacer = Pacer(0);
        for (int frame = 0; frame < 3; frame++)
        {
            _now += 1_000;
            pacer.WaitForNextFrame();
        }

        Assert.Equal(3_000, _now);
        Assert.Equal(0, _slept + _spun);
    }

    private void Sleep(long microseconds)
    {
        _slept += microseconds;
        _now += microseconds + _sleepOverrun;
    }

    private void Spin()
    {
        _spun += 20;
        _now += 20;
    }
}
