using YearRacer.Engine.Core;

namespace YearRacer.Game.Flow;

/// <summary>
/// Base of the components of which the scene holds one. <see cref="Instance"/> is the running world's
/// <see cref="World.Unique{T}"/>: found on first use, and again once the remembered one was destroyed (after a scene
/// reload). It creates nothing, registers nothing and does not check for a second instance.
/// </summary>
public abstract class Singleton<T> : Component where T : Component
{
    /// <summary>The running scene's active component of type <typeparamref name="T"/>, or null when there is none (or no world runs).</summary>
    public static T? Instance => World.Current?.Unique<T>();
}
