using YearRacer.Game.Content;

namespace YearRacer.Game.Tests.Support;

/// <summary>
/// A level with three tutorial pages on a long road, written as a level file and loaded as the game loads one:
/// "Steer" at z 10 (a tap anywhere closes it), "Shoot" at z 20 (only a tap on the spot over the road at z 35 does),
/// "Gear" at z 30 (highlighting the settings button). The car starts at z 0 and drives 10 units a second.
/// </summary>
public static class TutorialLevel
{
    public const string Json = """
        {
          "name": "Lessons",
          "objects": [
            { "kind": "RoadPiece", "length": 300, "width": 8 },
            { "kind": "PlayerCar", "position": [0, 0, 0] },
            { "kind": "EndTrigger", "position": [0, 1, 290] },
            { "kind": "TutorialTrigger", "name": "Steer", "position": [0, 1, 10], "text": "Steer", "textPosition": "Mid" },
            { "kind": "TutorialTrigger", "name": "Shoot", "position": [0, 1, 20], "text": "Shoot", "showMask": true,
              "clickMaskToClose": true, "targetPosition": [0, 1, 35], "maskScale": [300, 300] },
            { "kind": "TutorialTrigger", "name": "Gear", "position": [0, 1, 30], "text": "Gear", "showMask": true,
              "target": "SettingsButton", "maskScale": [200, 200], "textPosition": "Top" }
          ]
        }
        """;

    /// <summary>The real scenes with this level alone, from a save made by <paramref name="saved"/> (a fresh one by default).</summary>
    public static GameHarness Game(Action<Engine.Services.KeyValueStore>? saved = null)
    {
        using var folder = new TempFolder();
        var level = LevelLoader.Load(folder.Write("01-lessons.json", Json));
        return new GameHarness(saved: saved, content: new GameContent(GameHarness.Configuration(), [level]));
    }
}
