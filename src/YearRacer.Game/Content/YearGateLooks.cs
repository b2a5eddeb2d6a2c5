using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Content.Props;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// The art of a year gate: the frame over the road and the hopper over the conveyor lane, and per door a dark panel
/// with a gold bar that rises with blend shape 0, a green glow while it is open, its years and its effects.
/// </summary>
internal static class YearGateLooks
{
    private const float DoorWidth = 2.5f;
    private const float DoorHeight = 2.6f;
    private const float FillDepth = 0.12f;

    /// <summary>The gate's trigger volume: from beyond the conveyor lane to the road's right edge, over the car's height.</summary>
    public static readonly Vector3 VolumeSize = new(10.8f, 4f, 0.8f);

    /// <summary>The volume's centre in the gate's frame.</summary>
    public static readonly Vector3 VolumeCenter = new(-1.2f, 2f, 0f);

    private static readonly Material FrameLook = new("Year gate frame", Color.FromHex("#f2f4f8"));
    private static readonly Material Hopper = new("Year gate hopper", Color.FromHex("#f0b429"));
    private static readonly Material Panel = new("Year door panel", Color.FromHex("#1d2340").WithAlpha(0.4f)) { Blend = BlendMode.Transparent, Unlit = true };
    private static readonly Material Gold = new("Year door fill", Color.FromHex("#ffc83a").WithAlpha(0.6f)) { Blend = BlendMode.Transparent, Unlit = true };
    private static readonly Material Glow = new("Year door open", Color.FromHex("#3dff7a").WithAlpha(0.35f)) { Blend = BlendMode.Transparent, Unlit = true };
    private static readonly Mesh FillMesh = RisingBar();
    private static readonly MergedPieces FrameBoxes = FrameSet();
    private static readonly BurstLook Sparkle = new(40, 0.8f, 2f, 6f, 180f, 0.35f, 0.05f, "#fff3a0", "#ffb01f");
    private static readonly BurstLook Stars = new(60, 1f, 3f, 8f, 70f, 0.45f, 0.08f, "#b8ffd0", "#3dff7a");

    /// <summary>The posts and beams over the road and the hopper over the lane, one object of the shared frame mesh.</summary>
    public static void Frame(SceneObject gate) => FrameBoxes.AddTo(gate);

    private static MergedPieces FrameSet()
    {
        var boxes = new List<(Vector3, Vector3, Material)>();
        foreach (float x in (ReadOnlySpan<float>)[-4.05f, -1.35f, 1.35f, 4.05f])
        {
            boxes.Add((new Vector3(0.3f, DoorHeight + 0.4f, 0.4f), new Vector3(x, (DoorHeight + 0.4f) / 2f, 0f), FrameLook));
        }

        boxes.Add((new Vector3(8.4f, 0.4f, 0.5f), new Vector3(0f, DoorHeight + 0.4f, 0f), FrameLook));
        float lane = CarPart.ConveyorX;
        foreach (float x in (ReadOnlySpan<float>)[lane - 1f, lane + 1f])
        {
            boxes.Add((new Vector3(0.25f, 2.6f, 0.4f), new Vector3(x, 1.3f, 0f), Hopper));
        }

        boxes.Add((new Vector3(2.5f, 0.5f, 1.2f), new Vector3(lane, 2.6f, 0f), Hopper));
        return MergedPieces.Boxes("Gate Frame", boxes);
    }

    /// <summary>The burst over the lane when a part is swallowed.</summary>
    public static ParticleEffect Swallow(SceneObject gate) => Sparkle.AddTo(gate, new Vector3(CarPart.ConveyorX, 1.2f, 0f));

    /// <summary>One door at <paramref name="center"/>: its component with its looks, and the renderer of its fill bar.</summary>
    public static (StarDoor Door, BlendShapeRenderer Fill) Door(SceneObject gate, Vector3 center)
    {
        var doorObject = gate.World.CreateObject("Year Door", gate.Transform);
        doorObject.Transform.LocalPosition = center;
        var door = doorObject.AddComponent<StarDoor>();
        var volume = doorObject.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(DoorWidth, DoorHeight, 0.5f);
        volume.Center = new Vector3(0f, DoorHeight / 2f, 0f);

        TrackLooks.AddBox(doorObject, "Door Panel", new Vector3(DoorWidth, DoorHeight, 0.06f), new Vector3(0f, DoorHeight / 2f, 0.05f), Panel);
        var bar = gate.World.CreateObject("Door Fill", doorObject.Transform);
        bar.Transform.LocalPosition = new Vector3(0f, 0f, -0.06f);
        var fill = bar.AddComponent<BlendShapeRenderer>();
        fill.Mesh = FillMesh;
        // Makes room for the fill weight now, so the door's first fill in play allocates nothing.
        fill.SetBlendShapeWeight(0, 0f);
        fill.SetMaterials(Gold);

        door.openLook = TrackLooks.AddBox(doorObject, "Door Open", new Vector3(DoorWidth, DoorHeight, 0.04f), new Vector3(0f, DoorHeight / 2f, -0.16f), Glow);
        door.openLook.SetActive(false);
        door.yearText = Label(doorObject, new Vector3(0f, 1.8f, -0.3f), 0.9f, Color.White);
        Label(doorObject, new Vector3(0f, 1.15f, -0.3f), 0.36f, Color.FromHex("#ffe28a")).Text = "YEARS";
        door.ps = Stars.AddTo(doorObject, new Vector3(0f, 1.5f, 0f));
        return (door, fill);
    }

    // Labels stand on the door's own object: none of them is shown or hidden alone.
    private static WorldLabel Label(SceneObject door, Vector3 position, float size, Color color)
    {
        var label = door.AddComponent<WorldLabel>();
        label.Offset = position;
        label.Size = size;
        label.Color = color;
        return label;
    }

    // A bar lying at the door's foot whose top rises to the door's full height at weight 100.
    private static Mesh RisingBar()
    {
        const float floor = 0.02f;
        var mesh = MeshBuilder.Combine("Year door fill", new MeshPart(MeshBuilder.Box(new Vector3(DoorWidth - 0.1f, floor, FillDepth)), Matrix4x4.CreateTranslation(0f, floor / 2f, 0f)));
        var rise = new Vector3[mesh.VertexCount];
        for (int v = 0; v < rise.Length; v++)
        {
            rise[v] = mesh.Positions[v].Y > floor / 2f ? new Vector3(0f, DoorHeight - floor, 0f) : Vector3.Zero;
        }

        mesh.AddBlendShape(new BlendShape("Fill", rise));
        return mesh;
    }
}
