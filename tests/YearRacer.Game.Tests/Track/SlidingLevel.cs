using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Track;

/// <summary>
/// A level file with the owners of sliding movers and a drift path on a straight road named "Road" (x across, z along):
/// <code>
///   z 4 car   30 part 4/10 (+3 a hit) at x 2   50 trap at x -1   70 enemy (health 3)   90 drift starter
///   110 drift ender   130 year gate   190 finish          the belt runs the lane at x -5.36
/// </code>
/// The part and the trap take the members given; the others are fixed.
/// </summary>
internal static class SlidingLevel
{
    public const int PartEntry = 3;
    public const int TrapEntry = 4;

    public static string Text(string partMembers = "", string trapMembers = "", string enemyMembers = "") => $$"""
        {
          "name": "Sliding test",
          "objects": [
            { "kind": "RoadPiece", "name": "Road", "length": 200, "width": 8 },
            { "kind": "PlayerCar", "position": [0, 0, 4] },
            { "kind": "ConveyorBelt", "position": [-5.36, 0, 0], "length": 200 },
            { "kind": "CarPart", "name": "Part", "position": [2, 1, 30], "partsNumber": 4, "maxParts": 10, "increment": 3{{Members(partMembers)}} },
            { "kind": "Trap", "name": "Trap", "position": [-1, 0, 50]{{Members(trapMembers)}} },
            { "kind": "Enemy", "name": "Enemy", "position": [0, 0, 70], "health": 3{{Members(enemyMembers)}} },
            { "kind": "DriftStarter", "name": "Starter", "position": [0, 0, 90], "path": [[0, 0, 0], [2, 0, 5], [0, 0, 10]] },
            { "kind": "DriftEnder", "position": [0, 0, 110] },
            { "kind": "YearGate", "name": "Gate", "position": [0, 0, 130], "doors": [ { "threshold": 10, "year": 10 }, { "threshold": 20, "year": 20 }, { "threshold": 30, "year": 30 } ] },
            { "kind": "EndTrigger", "position": [0, 1, 190], "size": [10, 4, 2] }
          ]
        }
        """;

    /// <summary>The harness's configuration and this level, booted to the menu.</summary>
    public static GameHarness Boot(string partMembers = "", string trapMembers = "", string enemyMembers = "")
    {
        using var folder = new TempFolder();
        var level = LevelLoader.Load(folder.Write("sliding.json", Text(partMembers, trapMembers, enemyMembers)));
        return new GameHarness(content: new GameContent(GameHarness.Configuration(), [level])).BootToMenu();
    }

    /// <summary>The component <typeparamref name="T"/> of the level's object <paramref name="name"/>.</summary>
    public static T Get<T>(string name) where T : class =>
        LevelManager.CurrentLevelObject!.Transform.Find(name)?.SceneObject.GetComponent<T>()
        ?? throw new InvalidOperationException($"The level has no \"{name}\" with a {typeof(T).Name}.");

    private static string Members(string members) => members.Length == 0 ? string.Empty : $", {members}";
}
