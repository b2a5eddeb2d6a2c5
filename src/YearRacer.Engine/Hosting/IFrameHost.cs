namespace YearRacer.Engine.Hosting;

/// <summary>What a host adds around each frame of the shared <see cref="FrameLoop"/>.</summary>
public interface IFrameHost
{
    /// <summary>False once the host wants to stop (its window was closed).</summary>
    bool ContinueRunning();

    /// <summary>Before the frame: reads what the world needs from outside and returns the real seconds the frame covers.</summary>
    float BeginFrame();

    /// <summary>After the frame: presents it (draws, plays sound) or does nothing.</summary>
    void EndFrame();
}
