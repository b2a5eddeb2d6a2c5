using System.Numerics;

namespace YearRacer.Engine.Core;

public sealed partial class Transform
{
    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (null = root). With <paramref name="keepWorldPlacement"/> the
    /// world position, rotation and (approximately) scale stay; without it the local values stay.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var node = parent; node is not null; node = node.Parent)
        {
            if (node == this)
            {
                throw new InvalidOperationException($"'{SceneObject.Name}' cannot become a child of its own descendant '{parent!.SceneObject.Name}'.");
            }
        }

        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;

        Parent?.DetachChild(this);
        Parent = parent;
        if (parent is not null)
        {
            (parent._children ??= []).Add(this);
        }

        if (keepWorldPlacement)
        {
            _localPosition = parent is null ? worldPosition : Vector3.Transform(worldPosition, parent.WorldToLocal);
            _localRotation = parent is null ? worldRotation : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * worldRotation);
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
        }

        _dirty = false;
        MarkDirty();
        NotifyWatchers(parentChanged: true);
        SceneObject.World.RefreshActivity(SceneObject);
    }

    /// <summary>The first direct child with this name, or null.</summary>
    public Transform? Find(string name)
    {
        if (_children is null)
        {
            return null;
        }

        foreach (var child in _children)
        {
            if (child.SceneObject.IsAlive && child.SceneObject.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>True when this transform is <paramref name="ancestor"/> or below it.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The topmost ancestor.</summary>
    public Transform Root
    {
        get
        {
            var node = this;
            while (node.Parent is not null)
            {
                node = node.Parent;
            }

            return node;
        }
    }

    internal void DetachChild(Transform child) => _children?.RemoveReference(child);

    private static float Divide(float value, float by) => by == 0f ? value : value / by;

    /// <summary>
    /// Makes room for <paramref name="count"/> children, for an object that children join in play (a drift path the car
    /// rides), so the first of them to join allocates nothing.
    /// </summary>
    public void ReserveChildren(int count) => (_children ??= new List<Transform>(count)).EnsureCapacity(count);
}
