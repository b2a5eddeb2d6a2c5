using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;

namespace YearRacer.Engine.Animation;

/// <summary>
/// The main camera that a world's culled animators are judged against, looked up once per frame instead of once per
/// animator (the lookup walks the world's systems and cameras).
/// </summary>
internal sealed class CullingCamera : IEngineSystem
{
    private int _frame = -1;
    private Camera? _camera;

    public static CullingCamera For(World world) => world.GetOrAddSystem(_ => new CullingCamera());

    /// <summary>The main camera of <paramref name="world"/> as found in this frame, or null.</summary>
    public Camera? Main(World world)
    {
        if (_frame != world.Time.FrameCount)
        {
            _frame = world.Time.FrameCount;
            _camera = Camera.FindMain(world);
        }

        return _camera;
    }
}
