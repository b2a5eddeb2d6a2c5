namespace YearRacer.Engine.Core;

/// <summary>A scene is a builder: loading it runs <see cref="Build"/> in a fresh, empty world state.</summary>
public abstract class Scene
{
    /// <summary>The scene's name.</summary>
    public abstract string Name { get; }

    /// <summary>Creates the scene's objects.</summary>
    public abstract void Build(World world);
}

/// <summary>A scene made from a name and a build action.</summary>
public sealed class DelegateScene(string name, Action<World> build) : Scene
{
    /// <inheritdoc/>
    public override string Name => name;

    /// <inheritdoc/>
    public override void Build(World world) => build(world);
}

/// <summary>The scenes of the game, loadable by position.</summary>
public sealed class SceneOrder(IReadOnlyList<Scene> scenes)
{
    /// <summary>The scenes in order.</summary>
    public IReadOnlyList<Scene> Scenes { get; } = scenes;

    /// <summary>Number of scenes.</summary>
    public int Count => Scenes.Count;
}
