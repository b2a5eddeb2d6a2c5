using YearRacer.Engine.Core;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Support;

/// <summary>
/// A level file for car part and year gate tests, loaded like the shipped ones. Along the road (z): the car starts at 4,
/// a part 4/10 (+3 a hit) floats at x 2.4, z 30, off the car's straight line; the belt on the lane at x -5.36 runs the
/// whole road at <see cref="BeltSpeed"/>; the year gate at z 60 has thresholds 10, 20, 30 giving 10, 20, 30 years.
/// </summary>
public static class YearLaneLevel
{
    public const float BeltSpeed = 24f;
    public const float GateZ = 60f;

    private const string Json = """
        {
          "name": "Year lane test",
          "objects": [
            { "kind": "RoadPiece", "length": 200, "width": 8 },
            { "kind": "PlayerCar", "position": [0, 0, 4] },
            { "kind": "ConveyorBelt", "position": [-5.36, 0, 0], "length": 200 },
            { "kind": "CarPart", "position": [2.4, 1, 30], "partsNumber": 4, "maxParts": 10, "increment": 3 },
            { "kind": "YearGate", "position": [0, 0, 60], "doors": [ { "threshold": 10, "year": 10 }, { "threshold": 20, "year": 20 }, { "threshold": 30, "year": 30 } ] },
            { "kind": "EndTrigger", "position": [0, 1, 190], "size": [10, 4, 2] }
          ]
        }
        """;

    /// <summary>The harness's configuration with the belt running, and this level; the car models are <paramref name="car"/>.</summary>
    public static GameContent Content(Template? car = null)
    {
        var configs = GameHarness.Configuration(car);
        configs.partConveyorSpeed = BeltSpeed;
        using var folder = new TempFolder();
        return new GameContent(configs, [LevelLoader.Load(folder.Write("year-lane.json", Json))]);
    }

    /// <summary>The slingshot cart of the shipped content, whose trigger volume touches track objects.</summary>
    public static Template ShippedCart()
    {
        GameContent.RegisterAssets();
        return GameAssets.Templates.TryGet("car-1900", out var cart) ? cart : throw new InvalidOperationException("The slingshot cart is not registered.");
    }

    public static CarPart Part => Find<CarPart>();

    public static StarYearDoors Gate => Find<StarYearDoors>();

    public static ConveyorBelt Belt => Find<ConveyorBelt>();

    private static T Find<T>() where T : Component => LevelManager.CurrentLevelObject!.GetComponentInChildren<T>(includeInactive: true)!;
}
