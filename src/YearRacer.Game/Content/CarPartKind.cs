using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Foundation;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// A floating car part with its count (<c>partsNumber</c> of <c>maxParts</c>, growing by <c>increment</c> per hit) and
/// its look variants (<c>meshes</c>, names of <see cref="CarPartLooks.Variants"/>; the last one listed is never drawn).
/// It may slide across the road once shot (<c>moveOnHit</c>) or once the car comes near (<c>moveOnPlayerCollide</c>).
/// </summary>
public static class CarPartKind
{
    public const string Name = "CarPart";

    private static readonly Vector3 VolumeSize = new(1.4f, 1.4f, 1.2f);

    public static TrackObjectKind Create() => new(Name, Name, ["partsNumber", "maxParts", "increment", "meshes", .. SlidingMoverFields.Names], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        int maxParts = entry.TryProperty("maxParts", out var max) ? Whole(max, minimum: 1) : 10;
        int partsNumber = entry.TryProperty("partsNumber", out var count) ? Whole(count, minimum: 0) : 0;
        if (partsNumber > maxParts)
        {
            throw count.Fail($"must not be above maxParts ({maxParts}), found {partsNumber}");
        }

        int increment = entry.TryProperty("increment", out var step) ? Whole(step, minimum: 1) : 1;
        var meshes = entry.TryProperty("meshes", out var list) ? ReadMeshes(list) : [.. CarPartLooks.Variants.Values];
        var movers = SlidingMoverFields.Read(entry);
        return (levelRoot, placement) =>
        {
            var part = placement.Create(levelRoot);
            Build(part, partsNumber, maxParts, increment, meshes);
            movers(part);
        };
    }

    private static int Whole(JsonCursor value, int minimum)
    {
        int number = value.Int();
        return number >= minimum ? number : throw value.Fail($"must be at least {minimum}, found {number}");
    }

    private static Mesh[] ReadMeshes(JsonCursor list)
    {
        var items = list.Items(minimumCount: 1);
        var meshes = new Mesh[items.Count];
        for (int i = 0; i < items.Count; i++)
        {
            string name = items[i].String();
            meshes[i] = CarPartLooks.Variants.TryGetValue(name, out var mesh)
                ? mesh
                : throw items[i].Fail($"unknown car part look \"{name}\"; known looks: {CarPartLooks.Names}");
        }

        return meshes;
    }

    // The level is built inside a creation batch, so the part's creation step sees every field set here.
    private static void Build(SceneObject part, int partsNumber, int maxParts, int increment, Mesh[] meshes)
    {
        part.Layer = TagsAndLayers.CollectableLayer;
        var volume = part.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = VolumeSize;

        // The look stands where the part does, so it is drawn by the part's own object.
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.SetMaterials(CarPartLooks.Fill);

        var label = part.World.CreateObject("Count", part.Transform);
        label.Transform.LocalPosition = new Vector3(0f, 1.25f, 0f);
        var text = label.AddComponent<WorldLabel>();
        text.Size = 0.65f;

        var carPart = part.AddComponent<CarPart>();
        carPart.partsNumber = partsNumber;
        carPart.maxParts = maxParts;
        carPart.increment = increment;
        carPart.meshes = meshes;
        carPart.smr = renderer;
        carPart.numberText = text;
    }
}
