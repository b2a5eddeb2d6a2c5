using YearRacer.Engine.Core;
using YearRacer.Engine.Input;

namespace YearRacer.Engine.Raylib;

/// <summary>Shows or hides the operating system's mouse pointer as the world's <see cref="SystemPointer"/> asks, calling the library only on a change.</summary>
internal sealed class SystemPointerSync
{
    private bool _visible = true;

    /// <summary>Applies the world's wish after a frame.</summary>
    public void Apply(World world)
    {
        bool visible = world.GetSystem<SystemPointer>()?.Visible ?? true;
        if (visible == _visible)
        {
            return;
        }

        _visible = visible;
        if (visible)
        {
            Raylib_cs.Raylib.ShowCursor();
        }
        else
        {
            Raylib_cs.Raylib.HideCursor();
        }
    }
}
