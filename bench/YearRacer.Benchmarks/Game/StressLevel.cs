using System.Globalization;
using System.Text;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;

namespace YearRacer.Benchmarks.Game;

/// <summary>
/// A level made for the stress benchmark, never shipped: a 4,000-unit road with 2,000 track objects, 1,700 scenery
/// blocks standing beside it and 300 enemies in the right lane that slide toward the car once it comes near. It is
/// written as a level file and read by the loader, so it is built by the same kinds as a shipped level.
/// </summary>
internal static class StressLevel
{
    public const int SceneryBlocks = 1700;
    public const int Movers = 300;
    private const float RoadLength = 4000f;

    // The longest road piece a level file may hold: the road is laid from pieces of it end to end.
    private const float RoadPieceLength = 1000f;

    public static LevelData Load()
    {
        var folder = Directory.CreateTempSubdirectory("yearracer-stress-");
        try
        {
            string path = Path.Combine(folder.FullName, "stress.json");
            File.WriteAllText(path, Text());
            return LevelLoader.Load(path);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string Text()
    {
        var objects = new List<string> { """{ "kind": "PlayerCar", "position": [0, 0, 4] }""" };
        for (float start = 0f; start < RoadLength; start += RoadPieceLength)
        {
            objects.Add($$"""{ "kind": "RoadPiece", "name": "Road", "position": [0, 0, {{Number(start)}}], "length": {{Number(RoadPieceLength)}}, "width": 8 }""");
        }

        for (int i = 0; i < SceneryBlocks; i++)
        {
            float x = i % 2 == 0 ? -9f : 9f;
            float z = 20f + (i / 2 * (RoadLength - 60f) / (SceneryBlocks / 2));
            objects.Add($$"""{ "kind": "Scenery", "position": [{{Number(x)}}, 0, {{Number(z)}}], "shape": "box", "size": [2, 3, 2], "color": "#8a6f4e" }""");
        }

        for (int i = 0; i < Movers; i++)
        {
            float z = 60f + (i * (RoadLength - 120f) / Movers);
            objects.Add($$"""{ "kind": "Enemy", "position": [2.5, 0, {{Number(z)}}], "health": 3, "moveOnPlayerCollide": { "moveDirection": [0, 0, -1], "speed": 6, "offset": [0, 0, -20], "size": [8, 3, 40] } }""");
        }

        objects.Add($$"""{ "kind": "EndTrigger", "position": [0, 1, {{Number(RoadLength - 10f)}}], "size": [10, 4, 2] }""");
        var text = new StringBuilder("""{ "name": "Stress", "objects": [""");
        text.AppendJoin(",\n", objects);
        return text.Append("] }").ToString();
    }

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
