using YearRacer.Engine.Core;
using YearRacer.Engine.Timing;

namespace YearRacer.Engine.Services;

/// <summary>
/// The publisher's SDK as the game sees it: initialisation with a ready signal, and level notifications, which are
/// appended to <c>events.jsonl</c> in the data folder. Initialisation completes on the frame after
/// <see cref="Initialise"/> was called, never inside the call, so callers always see the ready signal arrive later.
/// </summary>
public sealed partial class PublisherSdk : IFrameSystem
{
    private readonly GameTime _time;
    private List<Action> _listeners = [];
    private List<Action> _calling = [];
    private int _readyFrame = -1;

    /// <summary>An SDK for the world whose clocks are <paramref name="time"/>; events go to <paramref name="dataFolder"/> (none when null).</summary>
    public PublisherSdk(GameTime time, string? dataFolder, TimeProvider? clock = null)
    {
        _time = time;
        _clock = clock ?? TimeProvider.System;
        EventsPath = dataFolder is null ? null : Path.Combine(dataFolder, EventsFileName);
    }

    /// <summary>Before the timed routines, so a ready listener's work starts in the same frame.</summary>
    public int FrameOrder => 0;

    /// <summary>True once initialisation has completed.</summary>
    public bool IsInitialised { get; private set; }

    /// <summary>
    /// Registers a one-shot listener, called on the main thread in the frame systems' pass of the first frame after
    /// initialisation completes (or of the next frame when it already has).
    /// </summary>
    public void AddReadyListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
        if (IsInitialised)
        {
            _readyFrame = _time.FrameCount + 1;
        }
    }

    /// <summary>Starts initialisation, which completes on the next frame, and opens the event log. Later calls change nothing.</summary>
    public void Initialise()
    {
        if (_readyFrame < 0)
        {
            _readyFrame = _time.FrameCount + 1;
        }

        // Opened with the start rather than by the first level event, which comes in the middle of a frame of play.
        _ = OpenEventLog();
    }

    void IFrameSystem.Advance(GameTime time)
    {
        if (_readyFrame < 0 || time.FrameCount < _readyFrame)
        {
            return;
        }

        IsInitialised = true;
        if (_listeners.Count == 0)
        {
            return;
        }

        // Swapped so that a listener may register another one, which then waits for the next frame.
        (_listeners, _calling) = (_calling, _listeners);
        foreach (var listener in _calling)
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                EngineLog.Error($"Exception in a ready listener of the publisher SDK: {exception}");
            }
        }

        _calling.Clear();
    }
}
