using YearRacer.Engine.Core;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// A stat gate standing on the road (<see cref="Door"/>): <c>doorType</c> ("FireRateDoor" or "RangeDoor"),
/// <c>startingValue</c> and <c>increment</c> in percent, and optionally a barricade (<c>isBaricated</c> with its
/// <c>baricadeHealth</c>).
/// </summary>
public static class StatGateKind
{
    public const string Name = "StatGate";

    public static TrackObjectKind Create() => new(Name, "StatGate", ["doorType", "startingValue", "increment", "isBaricated", "baricadeHealth"], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        var type = DoorType(entry.Property("doorType"));
        float startingValue = entry.Property("startingValue").Float();
        var incrementValue = entry.Property("increment");
        float increment = incrementValue.Float();
        bool barricaded = entry.TryProperty("isBaricated", out var flag) && flag.Bool();
        float health = 0f;
        if (entry.TryProperty("baricadeHealth", out var healthValue))
        {
            health = healthValue.Float();
            if (health <= 0f)
            {
                throw healthValue.Fail("a barricade's health must be greater than 0");
            }
        }

        if (barricaded && health <= 0f)
        {
            throw entry.Fail("a barricaded gate needs its \"baricadeHealth\"");
        }

        // Each hit wears the barricade down by the increment: without a positive one it could never be shot free.
        if (barricaded && increment <= 0f)
        {
            throw incrementValue.Fail("a barricaded gate needs an increment greater than 0, or shots never break its barricade");
        }

        return (levelRoot, placement) => StatGateBuilder.Build(placement.Create(levelRoot), type, startingValue, increment, barricaded, health);
    }

    private static Door.DoorTypes DoorType(JsonCursor value) => value.String() switch
    {
        nameof(Door.DoorTypes.FireRateDoor) => Door.DoorTypes.FireRateDoor,
        nameof(Door.DoorTypes.RangeDoor) => Door.DoorTypes.RangeDoor,
        var other => throw value.Fail($"unknown gate type \"{other}\"; known types: {nameof(Door.DoorTypes.FireRateDoor)}, {nameof(Door.DoorTypes.RangeDoor)}"),
    };
}
