using YearRacer.Engine.Core;

namespace YearRacer.Game.Flow;

/// <summary>
/// Base of the components of which the scene holds one. <see cref="Instance"/> finds that component in the current
/// world on first use, and again once the remembered one was destroyed (after a scene reload). It creates nothing,
/// registers nothing and does not check for a second instance.
/// </summary>
public abstract class Singleton<T> : Component where T : Component
{
    private static T? instance;

    /// <summary>The scene's active component of type <typeparamref name="T"/>, or null when there is none.</summary>
    public static T? Instance
    {
        get
        {
            // A component of an earlier world (a fresh launch in the same process) counts as gone too.
            if ((!Exists(instance) || instance!.World != World.Current) && World.Current is { } world)
            {
                instance = world.FindComponent<T>();
            }

            return instance;
        }
    }
}
