using YearRacer.Game.Content;

namespace YearRacer.Game.Tests.Support;

/// <summary>
/// Content for track-object tests: the shipped configuration and one level file holding a road of 300 from z 0, the
/// car at z 4, the given object entries (JSON) and the end trigger at z 280.
/// </summary>
public static class TrackLevel
{
    public const float EndZ = 280f;

    public static GameContent With(params string[] objects)
    {
        using var folder = new TempFolder();
        folder.Write("config.json", ShippedContent.ConfigText);
        string entries = string.Join(",\n", objects);
        folder.Write("levels/01-track.json", $$"""
            {
              "name": "Track",
              "objects": [
                { "kind": "RoadPiece", "length": 300, "width": 8 },
                { "kind": "PlayerCar", "position": [0, 0, 4] },
                {{entries}},
                { "kind": "EndTrigger", "position": [0, 1, {{EndZ}}], "size": [10, 4, 2] }
              ]
            }
            """);
        return GameContent.Load(folder.Path);
    }
}
