using System.Globalization;
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// A year gate across the road, centred on it: three doors side by side, filled left to right, each with the running
/// part total at which it opens (<c>threshold</c>, not falling from door to door) and the years it gives (<c>year</c>),
/// and a trigger volume that reaches over the conveyor lane to swallow the parts. <c>totalParts</c> starts the total.
/// </summary>
public static class YearGateKind
{
    public const string Name = "YearGate";

    private const int DoorCount = 3;
    private const float DoorSpacing = 2.7f;

    public static TrackObjectKind Create() => new(Name, Name, ["doors", "totalParts"], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        FixedLaneRule.Require(entry, 0f, "a year gate stands across the road's middle, so its trigger reaches the parts' lane");
        var list = entry.Property("doors");
        var items = list.Items();
        if (items.Count != DoorCount)
        {
            throw list.Fail($"a year gate has exactly {DoorCount} doors, found {items.Count}");
        }

        var doors = new (float Threshold, int Year)[DoorCount];
        for (int i = 0; i < DoorCount; i++)
        {
            items[i].AllowOnly("threshold", "year");
            var threshold = items[i].Property("threshold");
            float value = threshold.Float();
            if (value <= 0f)
            {
                throw threshold.Fail($"must be greater than 0, found {value.ToString(CultureInfo.InvariantCulture)}");
            }

            if (i > 0 && value < doors[i - 1].Threshold)
            {
                throw threshold.Fail($"thresholds count the gate's whole total, so they must not fall from door to door: {value.ToString(CultureInfo.InvariantCulture)} follows {doors[i - 1].Threshold.ToString(CultureInfo.InvariantCulture)}");
            }

            doors[i] = (value, items[i].Property("year").Int());
        }

        float total = entry.TryProperty("totalParts", out var start) ? start.Float(minimum: 0f) : 0f;
        return (levelRoot, placement) => Build(placement.Create(levelRoot), doors, total);
    }

    // The gate comes before its doors, so it hands them their years before they show them.
    private static void Build(SceneObject gateObject, (float Threshold, int Year)[] doors, float total)
    {
        var gate = gateObject.AddComponent<StarYearDoors>();
        gate.totalParts = total;
        var volume = gateObject.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = YearGateLooks.VolumeSize;
        volume.Center = YearGateLooks.VolumeCenter;
        gate.ps = YearGateLooks.Swallow(gateObject);
        YearGateLooks.Frame(gateObject);
        gateObject.AddComponent<PassedLabelHider>();
        for (int i = 0; i < DoorCount; i++)
        {
            var (door, fill) = YearGateLooks.Door(gateObject, new Vector3((i - 1) * DoorSpacing, 0f, 0f));
            gate.doorList.Add(new YearStarDoor { doorColl = door, threshold = doors[i].Threshold, year = doors[i].Year, smr = fill });
        }
    }
}
