using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Core;

/// <summary>
/// Placement of a <see cref="SceneObject"/>: local position, rotation and scale relative to the parent, and the world
/// values derived from them. World matrices are cached and recomputed only after a change up the hierarchy.
/// Matrices use the row-vector convention of <see cref="System.Numerics"/>: world = local × parent world.
/// </summary>
public sealed partial class Transform
{
    // Made at the first child: most objects of a level are leaves.
    private List<Transform>? _children;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private AffineMatrix _localToWorld = AffineMatrix.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private bool _dirty = true;
    private int _worldVersion;
    // The watchers from the start, the rest of the slots null: nearly every watched transform has one watcher (its
    // collider or rectangle), a level has over a hundred of them, and a list (or a count) would make each one bigger.
    private ITransformWatcher?[]? _watchers;

    internal Transform(SceneObject owner) => SceneObject = owner;

    /// <summary>The object this transform places.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The parent, or null at the root.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The children in the order they were attached.</summary>
    public IReadOnlyList<Transform> Children => (IReadOnlyList<Transform>?)_children ?? [];

    /// <summary>Number of children.</summary>
    public int ChildCount => _children?.Count ?? 0;

    /// <summary>The child at <paramref name="index"/>.</summary>
    public Transform GetChild(int index) => (_children ?? throw new ArgumentOutOfRangeException(nameof(index), index, "The transform has no children."))[index];

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // Writing the same placement every frame is common (followers, cursors): it changes nothing, so nobody hears of it.
            if (value == _localPosition)
            {
                return;
            }

            _localPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            var rotation = Quaternion.Normalize(value);
            if (rotation == _localRotation)
            {
                return;
            }

            _localRotation = rotation;
            MarkDirty();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale)
            {
                return;
            }

            _localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees (z, then x, then y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get
        {
            Refresh();
            return _localToWorld.Translation;
        }

        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World rotation as Euler angles in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The world scale, approximated as the product of the scales up the hierarchy.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>The local-to-world matrix.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return _localToWorld.ToMatrix();
        }
    }

    /// <summary>Changes whenever the world matrix is recomputed, so caches of world placement can tell it is unchanged.</summary>
    internal int WorldVersion
    {
        get
        {
            Refresh();
            return _worldVersion;
        }
    }

    /// <summary>The world-to-local matrix.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>The object's forward axis (+z) in world space.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The object's right axis (+x) in world space.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The object's up axis (+y) in world space.</summary>
    public Vector3 Up => Vector3.Transform(Vectors.Up, Rotation);

    /// <summary>A local point in world space.</summary>
    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    /// <summary>A local direction in world space (rotation only).</summary>
    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    /// <summary>A world direction in local space (rotation only).</summary>
    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Vector3.Transform(worldDirection, Quaternion.Inverse(Rotation));

    /// <summary>A local vector in world space (rotation and scale).</summary>
    public Vector3 TransformVector(Vector3 localVector) => Vector3.TransformNormal(localVector, LocalToWorld);

    /// <summary>Sets world position and rotation together.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the object so that its forward axis points at <paramref name="worldPoint"/>.</summary>
    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.LookRotation(worldPoint - Position, Vectors.Up);

    /// <summary>Moves by a world-space offset.</summary>
    public void Translate(Vector3 worldOffset) => Position += worldOffset;

    /// <summary>Rotates by Euler degrees about the object's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * Rotations.FromEuler(eulerDegrees);

    /// <summary>Starts telling <paramref name="watcher"/> about changes of this transform's world placement.</summary>
    internal void Watch(ITransformWatcher watcher)
    {
        _watchers ??= new ITransformWatcher?[1];
        int count = WatcherCount();
        if (Array.IndexOf(_watchers, watcher, 0, count) >= 0)
        {
            return;
        }

        if (count == _watchers.Length)
        {
            Array.Resize(ref _watchers, count * 2);
        }

        _watchers[count] = watcher;
    }

    /// <summary>Makes room for one more watcher than there are now, so that watching from a hook in play allocates nothing.</summary>
    internal void ReserveWatcher()
    {
        int count = WatcherCount();
        if (_watchers is null || count == _watchers.Length)
        {
            Array.Resize(ref _watchers, count + 1);
        }
    }

    /// <summary>Stops telling <paramref name="watcher"/>; the others keep their order.</summary>
    internal void Unwatch(ITransformWatcher watcher)
    {
        int count = WatcherCount();
        int index = count == 0 ? -1 : Array.IndexOf(_watchers!, watcher, 0, count);
        if (index < 0)
        {
            return;
        }

        Array.Copy(_watchers!, index + 1, _watchers!, index, count - index - 1);
        _watchers![count - 1] = null;
    }

    private int WatcherCount()
    {
        if (_watchers is not { } watchers)
        {
            return 0;
        }

        int count = 0;
        while (count < watchers.Length && watchers[count] is not null)
        {
            count++;
        }

        return count;
    }

    private void MarkDirty()
    {
        if (_dirty)
        {
            return;
        }

        _dirty = true;
        NotifyWatchers(parentChanged: false);
        if (_children is not { } children)
        {
            return;
        }

        foreach (var child in children)
        {
            child.MarkDirty();
        }
    }

    /// <summary>
    /// Tells the watchers. A clean transform tells them at its first change; while it stays dirty (nobody read the new
    /// placement) later changes are already covered, so a watcher must read the placement to hear of the next one.
    /// </summary>
    private void NotifyWatchers(bool parentChanged)
    {
        // The array is read again at every step: a watcher may stop watching while it is told.
        for (int i = 0; _watchers is { } watchers && i < watchers.Length && watchers[i] is { } watcher; i++)
        {
            watcher.TransformChanged(parentChanged);
        }
    }

    // Scale, then rotation, then translation, written out: the rotation's rows scaled, and the position below them,
    // without the two full matrix products.
    private static Matrix4x4 Placement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.W = new Vector4(position, 1f);
        return matrix;
    }

    private void Refresh()
    {
        if (!_dirty)
        {
            return;
        }

        var local = Placement(_localPosition, _localRotation, _localScale);
        if (Parent is null)
        {
            _localToWorld = new AffineMatrix(local);
            _worldRotation = _localRotation;
        }
        else
        {
            _localToWorld = new AffineMatrix(local * Parent.LocalToWorld);
            _worldRotation = Quaternion.Normalize(Parent.Rotation * _localRotation);
        }

        _dirty = false;
        _worldVersion++;
    }
}
