namespace YearRacer.Engine.Core;

public sealed partial class World
{
    // Room for every kind a game looks up, so that the first lookup of one in play (a belt's first part) does not grow it.
    private readonly Dictionary<Type, Component> _unique = new(UniqueRoom);

    private const int UniqueRoom = 32;

    /// <summary>
    /// The scene's one active component of type <typeparamref name="T"/>, or null when there is none: found on first use
    /// and remembered until it is destroyed (a scene load), then found again. It creates nothing and does not check for
    /// a second one.
    /// </summary>
    public T? Unique<T>() where T : Component
    {
        if (_unique.TryGetValue(typeof(T), out var remembered) && remembered.IsAlive)
        {
            return (T)remembered;
        }

        var found = FindComponent<T>();
        if (found is null)
        {
            _unique.Remove(typeof(T));
        }
        else
        {
            _unique[typeof(T)] = found;
        }

        return found;
    }
}
