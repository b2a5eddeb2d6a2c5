using YearRacer.Engine.Core;

namespace YearRacer.Engine.Input;

/// <summary>
/// Whether the operating system's own mouse pointer is shown over the window. The game sets it (a drawn cursor hides
/// the system one); the window host applies it after every frame, a headless run ignores it.
/// </summary>
public sealed class SystemPointer : IEngineSystem
{
    /// <summary>The world's system pointer switch, created on first use.</summary>
    public static SystemPointer Of(World world) => world.GetOrAddSystem(_ => new SystemPointer());

    /// <summary>True while the system pointer should be visible; it is at start.</summary>
    public bool Visible { get; set; } = true;
}
