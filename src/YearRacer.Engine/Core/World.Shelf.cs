namespace YearRacer.Engine.Core;

public sealed partial class World
{
    // Room for the entries of an object tree taken back from the shelf while the creation-ordered lists are reordered.
    private readonly List<SceneObject> _movedObjects = new(QueueRoom);
    private readonly List<Component> _movedComponents = new(QueueRoom);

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

        long before = _sequence;
        _sequence = Renumber(sceneObject, _sequence + 1 - LowestSequence(sceneObject));
        MoveRenumberedToEnd(_objects, _movedObjects, static o => o.Sequence, before);
        MoveRenumberedToEnd(_components, _movedComponents, static c => c.Sequence, before);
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

    private static long LowestSequence(SceneObject sceneObject)
    {
        long lowest = sceneObject.Sequence;
        foreach (var component in sceneObject.Components)
        {
            lowest = long.Min(lowest, component.Sequence);
        }

        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            lowest = long.Min(lowest, LowestSequence(children[i].SceneObject));
        }

        return lowest;
    }

    // Moves the tree's numbers by one shift (its own order kept); returns the highest number given.
    private static long Renumber(SceneObject sceneObject, long shift)
    {
        sceneObject.Sequence += shift;
        long highest = sceneObject.Sequence;
        foreach (var component in sceneObject.Components)
        {
            component.Sequence += shift;
            highest = long.Max(highest, component.Sequence);
            component.Renewed = component.Started;
            component.Started = false;
            component.SequenceRenewed();
        }

        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            highest = long.Max(highest, Renumber(children[i].SceneObject, shift));
        }

        return highest;
    }

    // Keeps a creation-ordered list in order after a renumbering: the entries numbered above the threshold go to the
    // end, in the order they had.
    private static void MoveRenumberedToEnd<T>(List<T> list, List<T> moved, Func<T, long> sequence, long threshold)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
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

        list.RemoveRange(kept, list.Count - kept);
        list.AddRange(moved);
        moved.Clear();
    }
}
