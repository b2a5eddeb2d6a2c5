using System.Collections;
using YearRacer.Engine.Core;
using YearRacer.Engine.Routines;

namespace YearRacer.Engine.Tests.Routines;

/// <summary>A component whose routines write what they did, and when, into a log.</summary>
internal sealed class RoutineOwner : Component, IFrameUpdate
{
    public List<string> Log { get; } = [];

    /// <summary>Runs once in the first update hook, to start routines from inside a frame as game code does.</summary>
    public Action? OnFirstUpdate { get; set; }

    public void OnUpdate()
    {
        OnFirstUpdate?.Invoke();
        OnFirstUpdate = null;
    }

    public IEnumerator WaitThenLog(object wait, string text)
    {
        Log.Add("started");
        yield return wait;
        Log.Add(text);
    }

    public IEnumerator LogFrames(int frames)
    {
        Log.Add($"frame {World.Time.FrameCount}");
        for (int i = 0; i < frames; i++)
        {
            yield return null;
            Log.Add($"frame {World.Time.FrameCount}");
        }
    }

    public async RoutineTask CollectAfterRealDelay()
    {
        Log.Add("started");
        await this.WaitRealSecondsAsync(0.5f);
        Log.Add("collected");
    }

    /// <summary>The same wait as <see cref="CollectAfterRealDelay()"/>, as a delayed action, or awaited.</summary>
    public void CollectAfterRealDelay(bool asAction)
    {
        if (asAction)
        {
            Log.Add("started");
            this.AfterRealSeconds(0.5f, static owner => ((RoutineOwner)owner).Log.Add("collected"));
        }
        else
        {
            _ = CollectAfterRealDelay();
        }
    }

    public async RoutineTask ThrowAfterAFrame()
    {
        await this.NextFrameAsync();
        throw new InvalidOperationException("broken routine");
    }
}
