/*
 * Drives the SDK through a stepped world to check when its ready listeners run, and through a
 * settable clock to check the event lines it appends to a file. NewSdk registers the SDK with the
 * world, so stepping frames is what delivers readiness; the level events are written without any
 * step.
 */
using YearRacer.Engine.Services;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Services;

public sealed class PublisherSdkTests : StoreTest
{
    private readonly TestWorld _world = new();
    private readonly List<string> _log = [];
    private readonly FixedClock _clock = new(new DateTimeOffset(2026, 12, 22, 20, 30, 5, 250, TimeSpan.Zero));

    private PublisherSdk NewSdk(string? folder) => _world.World.AddSystem(new PublisherSdk(_world.World.Time, folder, _clock));

    [Fact]
    public void Ready_arrives_on_the_frame_after_initialise_and_only_once()
    {
        var sdk = NewSdk(null);
        var probe = _world.AddProbe(_log, "p");
        probe.DuringUpdate = _ =>
        {
            // The hook runs on every frame, so the guard keeps the listener and the initialise
            // call to the first one.
            if (_world.World.Time.FrameCount == 0)
            {
                sdk.AddReadyListener(() => _log.Add("ready"));
                sdk.Initialise();
            }
        };

        // Frame 0: initialise during the update; frame 1: ready after the updates.
        _world.StepFrames(1);
        Assert.False(sdk.IsInitialised);
        Assert.DoesNotContain("ready", _log);

        _world.StepFrames(1);
        Assert.True(sdk.IsInitialised);
        // Ready falls between the update and the late update of the same frame; the last three log
        // lines show that order.
        Assert.Equal(["p:update", "ready", "p:late"], _log[^3..]);

        _world.StepFrames(5);
        Assert.Single(_log, "ready");
    }

    [Fact]
    public void A_listener_added_after_ready_is_called_on_the_next_frame()
    {
        var sdk = NewSdk(null);
        sdk.Initialise();
        _world.StepFrames(2);

        // As after a restart: a new listener, and initialise called again.
        sdk.AddReadyListener(() => _log.Add("ready again"));
        sdk.Initialise();
        // No probe is present, so only listeners write to this log; it is still empty because
        // adding one does not call it at once.
        Assert.Empty(_log);

        _world.StepFrames(3);
        Assert.Equal(["ready again"], _log);
    }

    [Fact]
    public void Level_events_are_appended_one_json_line_each()
    {
        var sdk = NewSdk(Folder.Path);

        sdk.LevelStarted(3);
        // 61.5 seconds after 20:30:05.250 is 20:31:06.750, which the last two events share because
        // the clock does not move between them.
        _clock.Now = _clock.Now.AddSeconds(61.5);
        sdk.LevelCompleted(3);
        sdk.LevelFailed(4);

        Assert.Equal(
            [
                """{"event":"level_started","level":3,"at":"2026-12-22T20:30:05.250Z"}""",
                """{"event":"level_completed","level":3,"at":"2026-12-22T20:31:06.750Z"}""",
                """{"event":"level_failed","level":4,"at":"2026-12-22T20:31:06.750Z"}""",
            ],
            File.ReadAllLines(Folder.File("events.jsonl")));
        Assert.Empty(Log.Lines);
    }

    [Fact]
    public void An_unwritable_event_log_is_reported_once_and_ignored()
    {
        // A regular file stands where a parent folder is needed, so the data folder cannot be
        // created below it.
        File.WriteAllText(Folder.File("blocker"), "");
        var sdk = NewSdk(Path.Combine(Folder.File("blocker"), "data"));

        sdk.LevelStarted(1);
        sdk.LevelFailed(1);

        Assert.Contains("events.jsonl", Assert.Single(Log.Warnings));
    }
}
