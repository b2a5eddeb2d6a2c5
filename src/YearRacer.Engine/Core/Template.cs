using System.Numerics;

namespace YearRacer.Engine.Core;

/// <summary>
/// A named recipe that builds a fresh object tree. A copy is made by running the recipe on a new root object; the
/// creation hooks of the whole tree run after the recipe, so they see every part of it. A recipe may also have a
/// preparing step that makes ahead what its first copy would make once and share with later copies.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build, Action? prepare = null)
{
    /// <summary>The template's name (also the root object's name).</summary>
    public string Name { get; } = name;

    /// <summary>Makes the shared pieces now (at a load), so that a first copy built in play makes only its own objects.</summary>
    public void Prepare() => prepare?.Invoke();

    /// <summary>Builds a copy at the world origin, at the root.</summary>
    public SceneObject Instantiate(World world) => Instantiate(world, Vector3.Zero, Quaternion.Identity, null);

    /// <summary>Builds a copy under <paramref name="parent"/> with the recipe's own local placement.</summary>
    public SceneObject Instantiate(World world, Transform parent) => Build(world, parent, null);

    /// <summary>Builds a copy placed at a world position and rotation, under <paramref name="parent"/> when one is given.</summary>
    public SceneObject Instantiate(World world, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Build(world, parent, (position, rotation));

    private SceneObject Build(World world, Transform? parent, (Vector3 Position, Quaternion Rotation)? placement)
    {
        using var batch = world.BeginCreationBatch();
        var root = world.CreateObject(Name, parent);
        build(root);
        if (placement is { } place)
        {
            root.Transform.SetPositionAndRotation(place.Position, place.Rotation);
        }

        return root;
    }
}
