using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Content;

/// <summary>
/// Reads level files (<c>levels/*.json</c>, in file-name order) into <see cref="LevelData"/>. Each object entry names
/// a kind of a <see cref="TrackObjectKinds"/> registry (the world's, or one of every kind the game knows); the level template builds a root with a <see cref="Level"/> and one child
/// per entry, in file order. Anything unusable fails with the file, the JSON path and the reason.
/// </summary>
public static class LevelLoader
{
    private static readonly string[] LevelFields = ["name", .. LevelLookReader.Fields, "objects"];
    private static readonly string[] CommonObjectFields = ["kind", "name", "position", "rotation"];

    /// <summary>Every level file of <paramref name="folder"/>, ordered by file name (ordinal).</summary>
    /// <exception cref="ContentLoadException">The folder is missing or empty, or a file is unusable.</exception>
    public static LevelData[] LoadAll(string folder, TrackObjectKinds? kinds = null)
    {
        if (!Directory.Exists(folder))
        {
            throw new ContentLoadException(folder, "$", "the level folder does not exist");
        }

        var files = Directory.GetFiles(folder, "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        if (files.Length == 0)
        {
            throw new ContentLoadException(folder, "$", "the level folder holds no level files (*.json); at least one level is needed");
        }

        var registry = kinds ?? new TrackObjectKinds();
        return Array.ConvertAll(files, file => Load(file, registry));
    }

    /// <summary>The level in <paramref name="path"/>, named after its file.</summary>
    /// <exception cref="ContentLoadException">The file is missing, is not JSON or holds an unusable value.</exception>
    public static LevelData Load(string path, TrackObjectKinds? kinds = null)
    {
        using var document = ContentFile.Parse(path);
        var root = new JsonCursor(path, document.RootElement);
        root.AllowOnly(LevelFields);
        string name = root.TryProperty("name", out var nameValue) ? nameValue.String() : Path.GetFileNameWithoutExtension(path);
        var look = LevelLookReader.Read(root);
        var dressing = new RoadDressing(look);
        var objects = ReadObjects(root.Property("objects"), kinds ?? new TrackObjectKinds());
        return new LevelData
        {
            Name = Path.GetFileNameWithoutExtension(path),
            LevelTemplate = new Template(name, levelRoot => Build(levelRoot, look, dressing, objects)),
        };
    }

    private static void Build(SceneObject levelRoot, LevelLook look, RoadDressing dressing, List<PlacedObject> objects)
    {
        levelRoot.AddComponent<Level>().SetLook(look);
        foreach (var placed in objects)
        {
            placed.Build(levelRoot.Transform, placed.Placement);
        }

        dressing.Apply(levelRoot);
    }

    private static List<PlacedObject> ReadObjects(JsonCursor list, TrackObjectKinds kinds)
    {
        var objects = new List<PlacedObject>();
        int playerCars = 0;
        int endTriggers = 0;
        foreach (var entry in list.Items())
        {
            var kind = kinds.Resolve(entry.Property("kind"));
            entry.AllowOnly([.. CommonObjectFields, .. kind.Fields]);
            playerCars += kind.Kind == PlayerCarKind.Name ? 1 : 0;
            endTriggers += kind.Kind == EndTriggerKind.Name ? 1 : 0;
            var placement = new TrackObjectPlacement(
                entry.TryProperty("name", out var name) ? name.String() : kind.DefaultName,
                entry.TryProperty("position", out var position) ? position.Vector3() : Vector3.Zero,
                entry.TryProperty("rotation", out var rotation) ? rotation.Vector3() : Vector3.Zero);
            objects.Add(new PlacedObject(placement, kind.Read(entry)));
        }

        // The level sets up exactly one player car, and without an end trigger it could never be won.
        if (playerCars != 1)
        {
            throw list.Fail($"a level needs exactly one \"{PlayerCarKind.Name}\" object, found {playerCars}");
        }

        if (endTriggers == 0)
        {
            throw list.Fail($"a level needs an \"{EndTriggerKind.Name}\" object, or it can never be won");
        }

        return objects;
    }

    private sealed record PlacedObject(TrackObjectPlacement Placement, Action<Transform, TrackObjectPlacement> Build);
}
