using System.Numerics;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tweening;

namespace YearRacer.Game.Foundation;

/// <summary>A camera shake that never stacks: a new shake first settles the previous one.</summary>
public static class CameraHelpers
{
    /// <summary>Punches the camera's position towards position + <paramref name="punch"/> and back, with elasticity 1.</summary>
    public static void Shake(Camera camera, Vector3 punch, float duration, int vibrato)
    {
        // The camera's own world remembers its shake. Completing a finished (or recycled) tween's handle does nothing,
        // so there is no need to ask first.
        var state = GameWorldState.Of(camera.World).Camera;
        state.ShakeTween.Complete();
        state.ShakeTween = camera.Transform.PunchPosition(punch, duration, vibrato, elasticity: 1f);
    }
}
