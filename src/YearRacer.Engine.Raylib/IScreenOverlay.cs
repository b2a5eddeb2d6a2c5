using YearRacer.Engine.Core;

namespace YearRacer.Engine.Raylib;

/// <summary>
/// Something the window host draws in screen space after the 3D scene (the UI canvas, debug overlays), in ascending
/// <see cref="Order"/>.
/// </summary>
public interface IScreenOverlay
{
    /// <summary>Drawing order among overlays; lower first.</summary>
    int Order { get; }

    /// <summary>Draws into the current frame; the window is <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    void Draw(World world, int width, int height);
}
