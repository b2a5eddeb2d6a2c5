namespace YearRacer.Engine.Core;

public sealed partial class World
{
    private int? _pendingSceneIndex;

    /// <summary>The scenes <see cref="LoadScene"/> picks from.</summary>
    public SceneOrder SceneOrder { get; set; } = new([]);

    /// <summary>Position of the scene loaded last, or -1 before any.</summary>
    public int ActiveSceneIndex { get; private set; } = -1;

    /// <summary>The scene loaded last, or null.</summary>
    public Scene? ActiveScene => ActiveSceneIndex >= 0 ? SceneOrder.Scenes[ActiveSceneIndex] : null;

    /// <summary>
    /// Loads the scene at <paramref name="index"/> at the end of the frame: every object is disabled and destroyed, then
    /// the new scene is built. The world's systems and the state they hold are untouched.
    /// </summary>
    public void LoadScene(int index)
    {
        if (index < 0 || index >= SceneOrder.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The scene order holds {SceneOrder.Count} scenes.");
        }

        _pendingSceneIndex = index;
    }

    /// <summary>
    /// Scene loads and the loads the game notes itself (<see cref="NoteLoad"/>) so far: hosts tell a frame that loads
    /// from the frames of play between loads, which are to allocate nothing.
    /// </summary>
    public int Loads { get; private set; }

    /// <summary>Counts a load that builds into the running scene (a level replacing the previous one).</summary>
    public void NoteLoad() => Loads++;

    /// <summary>Builds the scene at <paramref name="index"/> now (used by hosts for the first scene), as the current world of the calling thread.</summary>
    public void LoadSceneNow(int index)
    {
        MakeCurrent();
        Loads++;
        foreach (var sceneObject in _objects)
        {
            if (sceneObject.Transform.Parent is null)
            {
                Destroy(sceneObject);
            }
        }

        FinishDestroys();
        ActiveSceneIndex = index;
        using (BeginCreationBatch())
        {
            SceneOrder.Scenes[index].Build(this);
        }
    }
}
