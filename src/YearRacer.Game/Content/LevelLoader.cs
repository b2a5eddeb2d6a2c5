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

    // Enough for long levels of many kinds; the bound keeps a broken file from building for minutes.
    private const int MaximumObjects = 4000;

    /// <summary>Every level file of <paramref name="folder"/>, ordered by file name (ordinal).</summary>
    /// <exception cref="ContentLoadException">The folder is missing or empty, or a file is unusable.</exception>
    public static LevelData[] LoadAll(string folder, TrackObjectKinds? kinds = null)
    {
        if (!Directory.Exists(folder))
        {
            throw new ContentLoadException(folder, "$", "the level folder does not exist");
        }

        string[] files;
        try
        {
            files = Directory.GetFiles(folder, "*.json");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentLoadException(folder, "$", $"the level folder cannot be listed ({exception.Message})", exception);
        }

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
        float carStart = 0f;
        var endTriggers = new List<(JsonCursor Entry, float Z)>();
        foreach (var entry in list.Items(maximumCount: MaximumObjects))
        {
            var kind = kinds.Resolve(entry.Property("kind"));
            entry.AllowOnly([.. CommonObjectFields, .. kind.Fields]);
            var placement = new TrackObjectPlacement(
                entry.TryProperty("name", out var name) ? name.String() : kind.DefaultName,
                entry.TryProperty("position", out var position) ? position.Vector3() : Vector3.Zero,
                entry.TryProperty("rotation", out var rotation) ? rotation.Vector3() : Vector3.Zero);
            objects.Add(new PlacedObject(placement, kind.Read(entry)));
            if (kind.Kind == PlayerCarKind.Name)
            {
                playerCars++;
                carStart = placement.Position.Z;
            }
            else if (kind.Kind == EndTriggerKind.Name)
            {
                endTriggers.Add((entry, placement.Position.Z));
            }
        }

        // The level sets up exactly one player car, and without an end trigger it could never be won.
        if (playerCars != 1)
        {
            throw list.Fail($"a level needs exactly one \"{PlayerCarKind.Name}\" object, found {playerCars}");
        }

        if (endTriggers.Count == 0)
        {
            throw list.Fail($"a level needs an \"{EndTriggerKind.Name}\" object, or it can never be won");
        }

        // The car only ever drives forward (+z), so a trigger level with or behind its start is never reached.
        foreach (var (entry, z) in endTriggers)
        {
            if (z <= carStart)
            {
                throw entry.Fail(FormattableString.Invariant($"the end trigger at z = {z} is not ahead of the player car's start at z = {carStart}, so the level could never end"));
            }
        }

        return objects;
    }

    private sealed record PlacedObject(TrackObjectPlacement Placement, Action<Transform, TrackObjectPlacement> Build);
}
