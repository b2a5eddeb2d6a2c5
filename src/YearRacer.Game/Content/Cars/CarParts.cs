using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content.Cars;

/// <summary>The pieces every car model is built from: meshes, materials, muzzles, skid marks and the trigger volume.</summary>
internal static class CarParts
{
    private static readonly Mesh WheelMesh = MeshBuilder.Cylinder(0.32f, 0.22f, 16);
    private static readonly Material Tyre = new("Tyre", Color.FromHex("#222428"));
    private static readonly Material Rim = new("Rim", Color.FromHex("#c9ccd2"));
    private static readonly BurstLook FlashLook = new(10, 0.12f, 3f, 6f, 25f, 0.35f, 0.05f, "#fff2a0", "#ff7a1a");
    private static readonly Mesh HubMesh = MeshBuilder.Box(new Vector3(0.24f, 0.12f, 0.4f));

    /// <summary>A visible piece: an object with its mesh and material under <paramref name="parent"/>.</summary>
    public static SceneObject Part(SceneObject parent, CarBodyPart piece)
    {
        var part = parent.World.CreateObject(piece.Name, parent.Transform);
        part.Transform.LocalPosition = piece.Position;
        if (piece.EulerAngles != Vector3.Zero)
        {
            part.Transform.LocalEulerAngles = piece.EulerAngles;
        }

        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = piece.Mesh;
        renderer.SetMaterials(piece.Material);
        return part;
    }

    /// <summary>A wheel that spins about its local x axis; the hub bar makes the turning visible.</summary>
    public static SceneObject Wheel(SceneObject parent, string name, Vector3 localPosition)
    {
        var wheel = parent.World.CreateObject(name, parent.Transform);
        wheel.Transform.LocalPosition = localPosition;
        var tyre = parent.World.CreateObject("Tyre", wheel.Transform);
        tyre.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var tyreRenderer = tyre.AddComponent<MeshRenderer>();
        tyreRenderer.Mesh = WheelMesh;
        tyreRenderer.SetMaterials(Tyre);
        var hub = parent.World.CreateObject("Hub", wheel.Transform);
        var hubRenderer = hub.AddComponent<MeshRenderer>();
        hubRenderer.Mesh = HubMesh;
        hubRenderer.SetMaterials(Rim);
        return wheel;
    }

    /// <summary>A muzzle at <paramref name="localPosition"/> with its flash, a short burst of hot sparks.</summary>
    public static (Transform Muzzle, ParticleEffect Flash) Muzzle(SceneObject parent, string name, Vector3 localPosition)
    {
        var muzzle = parent.World.CreateObject(name, parent.Transform);
        muzzle.Transform.LocalPosition = localPosition;
        var flash = FlashLook.AddTo(muzzle);
        return (muzzle.Transform, flash);
    }

    /// <summary>A skid-mark trail behind a rear wheel, off until a drift switches it on.</summary>
    public static TrailRenderer SkidMark(SceneObject parent, Vector3 localPosition)
    {
        var mark = parent.World.CreateObject("SkidMark", parent.Transform);
        mark.Transform.LocalPosition = localPosition;
        var trail = mark.AddComponent<TrailRenderer>();
        trail.Emitting = false;
        trail.Width = 0.22f;
        trail.Lifetime = 1.5f;
        return trail;
    }

    /// <summary>The model's trigger volume, through which the car touches track objects.</summary>
    public static void TriggerVolume(SceneObject model, Vector3 size)
    {
        var volume = model.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = size;
        volume.Center = new Vector3(0f, size.Y / 2f, 0f);
    }
}
