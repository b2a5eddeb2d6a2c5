using YearRacer.Engine.Core;

namespace YearRacer.Engine.Physics;

/// <summary>
/// Which components of a collider's object take contact callbacks, as of one version of the world's component lists:
/// none, one (with its place in the list), or several.
/// </summary>
internal readonly struct ContactHandlers
{
    public const int None = -1;
    public const int Several = -2;

    private ContactHandlers(int version, int index, Component? only)
    {
        Version = version;
        Index = index;
        Only = only;
    }

    /// <summary>
    /// The version of the world's component lists this was found in; 0 (a fresh or reused slot) matches no world that
    /// holds a collider, as adding the collider counted as a change.
    /// </summary>
    public int Version { get; }

    /// <summary>The place of the only handler in the component list, or <see cref="None"/> or <see cref="Several"/>.</summary>
    public int Index { get; }

    /// <summary>The only handler, when there is one.</summary>
    public Component? Only { get; }

    /// <summary>Looks through <paramref name="owner"/>'s components as they are now.</summary>
    public static ContactHandlers Of(SceneObject owner)
    {
        var components = owner.Components;
        int index = None;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerEnterHandler or ITriggerExitHandler or ICollisionEnterHandler)
            {
                if (index != None)
                {
                    return new ContactHandlers(owner.World.ComponentsVersion, Several, null);
                }

                index = i;
            }
        }

        return new ContactHandlers(owner.World.ComponentsVersion, index, index == None ? null : components[index]);
    }
}
