namespace YearRacer.Engine.Routines;

/// <summary>Yielded by a routine to go on in the next frame (yielding null does the same).</summary>
public sealed class WaitFrame
{
    private WaitFrame()
    {
    }

    /// <summary>The one instance.</summary>
    public static WaitFrame Instance { get; } = new();
}
