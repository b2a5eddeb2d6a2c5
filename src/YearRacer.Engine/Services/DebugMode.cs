using YearRacer.Engine.Core;
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Input;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Services;

/// <summary>
/// The tester's keys, present only when debug mode is enabled: F1 opens and closes the <see cref="DebugPanel"/>, F3
/// turns the gizmo view of <see cref="DebugDraw"/> on and off. A world without it ignores both keys.
/// </summary>
public sealed class DebugMode : IInputSystem
{
    /// <summary>The key that opens and closes the debug panel.</summary>
    public const Key PanelKey = Key.F1;

    /// <summary>The key that turns the gizmo view on and off.</summary>
    public const Key GizmoKey = Key.F3;

    private DebugMode(World world, object options)
    {
        Panel = new DebugPanel(world, options);
        Draw = DebugDraw.Of(world);
    }

    /// <summary>The debug panel.</summary>
    public DebugPanel Panel { get; }

    /// <summary>The world's debug drawing, whose gizmo view F3 switches.</summary>
    public DebugDraw Draw { get; }

    /// <summary>Turns debug mode on for <paramref name="world"/>, with a panel that lists <paramref name="options"/>; a second call keeps the first.</summary>
    public static DebugMode Enable(World world, object options) => world.GetOrAddSystem(w => new DebugMode(w, options));

    /// <inheritdoc/>
    public void AfterInput(InputState input)
    {
        if (input.GetKeyDown(PanelKey))
        {
            Panel.Toggle();
        }

        if (input.GetKeyDown(GizmoKey))
        {
            Draw.GizmosVisible = !Draw.GizmosVisible;
        }

        Panel.Update(input);
        if (Panel.IsOpen)
        {
            input.CaptureKeys();
        }
    }
}
