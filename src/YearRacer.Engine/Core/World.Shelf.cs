namespace YearRacer.Engine.Core;

public sealed partial class World
{
    // Room for the entries of an object tree taken back from the shelf while the creation-ordered lists are reordered.
    private readonly List<SceneObject> _movedObjects = new(QueueRoom);
    private readonly List<Component> _movedComponents = new(QueueRoom);

    private static readonly Func<SceneObject, long> ObjectSequence = static sceneObject => sceneObject.Sequence;
    private static readonly Func<Component, long> ComponentSequence = static component => component.Sequence;

    // The trees shelved this frame, whose disabled hooks are still to run; few at a time.
    private readonly List<SceneObject> _shelving = new(16);

    /// <summary>
    /// Puts an object tree away for later instead of destroying it. It leaves its parent and reads as inactive at once
    /// (queries skip it, its hooks stop, its colliders touch nothing new), as a destroyed one would; its disabled hooks
    /// run at the end of the frame, in turn with the destroys, so whatever they give back (physics slots, registrations)
    /// is given back in the order a destroy would. It stays an inactive root object until <see cref="Unshelve"/>.
    /// </summary>
    public void Shelve(SceneObject sceneObject)
    {
        if (!sceneObject.IsAlive || sceneObject.ShelfPending)
        {
            return;
        }

        _shelving.Add(sceneObject);
        sceneObject.SetActiveSelfQuietly(false);
        MarkShelved(sceneObject);
        // Its flags already read inactive, so leaving the parent runs no hooks now.
        sceneObject.Transform.SetParent(null, keepWorldPlacement: false);
        _destroyedObjects.Add(sceneObject);
    }

    /// <summary>
    /// Takes a shelved object back as a fresh copy of it would come: under <paramref name="parent"/>, with creation
    /// numbers after every object made so far (in its own order), so its updates and contacts come after every older
    /// component's; its components start again (their start hooks run at the next start point). It stays inactive:
    /// place it, then <see cref="SceneObject.SetActive"/> it, which runs the enabled hooks. An object whose shelving
    /// has not finished yet (shelved this frame) cannot come back before the end of the frame.
    /// </summary>
    public void Unshelve(SceneObject sceneObject, Transform? parent)
    {
        if (!sceneObject.IsAlive || sceneObject.ShelfPending || sceneObject.ActiveSelf || sceneObject.Transform.Parent is not null)
        {
            throw new InvalidOperationException($"'{sceneObject.Name}' is not on the shelf.");
        }

        // The creation-ordered lists are sorted by number: the tree's entries lie between its lowest and highest
        // numbers, found by halving, so only that stretch is read and the rest is moved along without being read.
        long before = _sequence;
        var (lowest, highest) = SequenceRange(sceneObject);
        var (objectsFrom, objectsTo) = (LowerBound(_objects, lowest, ObjectSequence), LowerBound(_objects, highest + 1, ObjectSequence));
        var (componentsFrom, componentsTo) = (LowerBound(_components, lowest, ComponentSequence), LowerBound(_components, highest + 1, ComponentSequence));
        long shift = before + 1 - lowest;
        Renumber(sceneObject, shift);
        _sequence = highest + shift;
        MoveRenumberedToEnd(_objects, _movedObjects, objectsFrom, objectsTo, ObjectSequence, before);
        MoveRenumberedToEnd(_components, _movedComponents, componentsFrom, componentsTo, ComponentSequence, before);
        sceneObject.Transform.SetParent(parent, keepWorldPlacement: false);
    }

    internal bool IsShelving(SceneObject sceneObject) => _shelving.Count > 0 && _shelving.Contains(sceneObject);

    private static void MarkShelved(SceneObject sceneObject)
    {
        sceneObject.ActiveInHierarchy = false;
        foreach (var component in sceneObject.Components)
        {
            component.EngineStateChanged();
        }

        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            MarkShelved(children[i].SceneObject);
        }
    }

    // The disabled hooks of a shelved tree, in the order a destroy runs them.
    private void FinishShelved(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            RunDisabled(component);
        }

        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            FinishShelved(children[i].SceneObject);
        }
    }

    private static (long Lowest, long Highest) SequenceRange(SceneObject sceneObject)
    {
        long lowest = sceneObject.Sequence;
        long highest = sceneObject.Sequence;
        foreach (var component in sceneObject.Components)
        {
            lowest = long.Min(lowest, component.Sequence);
            highest = long.Max(highest, component.Sequence);
        }

        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var (childLowest, childHighest) = SequenceRange(children[i].SceneObject);
            lowest = long.Min(lowest, childLowest);
            highest = long.Max(highest, childHighest);
        }

        return (lowest, highest);
    }

    // The first position whose entry is numbered at least number, in a list sorted by number.
    private static int LowerBound<T>(List<T> list, long number, Func<T, long> sequence)
    {
        int low = 0;
        int high = list.Count;
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (sequence(list[middle]) < number)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }

    // Moves the tree's numbers by one shift, its own order kept.
    private static void Renumber(SceneObject sceneObject, long shift)
    {
        sceneObject.Sequence += shift;
        foreach (var component in sceneObject.Components)
        {
            component.Sequence += shift;
            component.Renewed = component.Started;
            component.Started = false;
            component.SequenceRenewed();
        }

        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Renumber(children[i].SceneObject, shift);
        }
    }

    // Keeps a creation-ordered list in order after a renumbering: the entries of [from, to) numbered above the
    // threshold go to the end, in the order they had; the others close up.
    private static void MoveRenumberedToEnd<T>(List<T> list, List<T> moved, int from, int to, Func<T, long> sequence, long threshold)
    {
        int kept = from;
        for (int i = from; i < to; i++)
        {
            var item = list[i];
            if (sequence(item) > threshold)
            {
                moved.Add(item);
            }
            else
            {
                list[kept++] = item;
            }
        }

        for (int i = to; i < list.Count; i++)
        {
            list[kept++] = list[i];
        }

        list.RemoveRange(kept, list.Count - kept);
        list.AddRange(moved);
        moved.Clear();
    }
}
