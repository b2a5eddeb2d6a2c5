using YearRacer.Engine.Core;
using YearRacer.Game.Content.Props;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// The finish area (<see cref="Finish"/>): rows of three doors across the road, <c>zGap</c> apart from the finish object
/// on, with neighbouring doors <c>xGap</c> apart. <c>doorHealth</c> holds one whole number per row (the health of each of
/// its doors); <c>doorMesh</c> names the row templates by id, one per row, where a missing or null entry takes the last
/// one (default: the brick row). A chequered line marks where the area starts.
/// </summary>
public static class FinishKind
{
    public const string Name = "Finish";

    public static TrackObjectKind Create() => new(Name, Name, ["xGap", "zGap", "doorHealth", "doorMesh"], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        float xGap = entry.Property("xGap").Float(minimum: 0f);
        var zGapValue = entry.Property("zGap");
        float zGap = zGapValue.Float(minimum: 0f);
        if (zGap <= 0f)
        {
            throw zGapValue.Fail("must be greater than 0: rows would stand inside each other");
        }

        var health = new List<int>();
        foreach (var item in entry.Property("doorHealth").Items(minimumCount: 1))
        {
            int value = item.Int();
            health.Add(value >= 1 ? value : throw item.Fail($"a door's health must be at least 1, found {value}"));
        }

        var rows = ReadRows(entry);
        // Made when the level is first built, not when the file is read at start.
        var squares = new Lazy<MergedPieces>(() => FinishLineLook.SquaresOnly((2f * xGap) + 3f));
        return (levelRoot, placement) => Build(placement.Create(levelRoot), xGap, zGap, health, rows, squares.Value);
    }

    private static List<Template?> ReadRows(JsonCursor entry)
    {
        if (!entry.TryProperty("doorMesh", out var list))
        {
            return [FinishRows.Default];
        }

        var items = list.Items(minimumCount: 1);
        var rows = items.ConvertAll(item => item.IsNull ? null : FinishRows.Resolve(item));
        // Missing entries fall back to the last one, so the last one must name a row.
        return rows[^1] is not null ? rows : throw items[^1].Fail("the last row template must be set: missing entries fall back to it");
    }

    private static void Build(SceneObject area, float xGap, float zGap, List<int> health, List<Template?> rows, MergedPieces squares)
    {
        var finish = area.AddComponent<Finish>();
        finish.xGap = xGap;
        finish.zGap = zGap;
        finish.doorHealth = [.. health];
        finish.doorMesh = [.. rows];
        squares.AddTo(area);
    }
}
