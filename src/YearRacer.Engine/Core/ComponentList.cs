namespace YearRacer.Engine.Core;

/// <summary>
/// An object's components in the order added: an array and a count kept inside the object, since a list would be one
/// more allocation for each of a level's hundreds of objects. It is a value: walks
/// that run hooks read it through the object at every step, so they see components that a hook adds.
/// </summary>
internal struct ComponentList
{
    private Component[]? _items;
    private int _count;

    /// <summary>How many components the object has.</summary>
    public readonly int Count => _count;

    /// <summary>The component at <paramref name="index"/> in the order added.</summary>
    public readonly Component this[int index] =>
        (uint)index < (uint)_count ? _items![index] : throw new ArgumentOutOfRangeException(nameof(index), index, $"The object has {_count} components.");

    /// <summary>Appends <paramref name="component"/>.</summary>
    public void Add(Component component)
    {
        if (_items is null || _count == _items.Length)
        {
            // Three at first: a level's objects mostly have one to three components (a collider, a renderer, a
            // behaviour), and room for three costs little more than room for two.
            Array.Resize(ref _items, _count == 0 ? 3 : _count * 2);
        }

        _items[_count++] = component;
    }

    /// <summary>Takes <paramref name="component"/> out, keeping the others' order; false when it is not there.</summary>
    public bool Remove(Component component)
    {
        int index = _items is null ? -1 : Array.IndexOf(_items, component, 0, _count);
        if (index < 0)
        {
            return false;
        }

        _count--;
        Array.Copy(_items!, index + 1, _items!, index, _count - index);
        _items![_count] = null!;
        return true;
    }

    /// <summary>Walks the components as they are now.</summary>
    public readonly ReadOnlySpan<Component>.Enumerator GetEnumerator() => new ReadOnlySpan<Component>(_items, 0, _count).GetEnumerator();
}
