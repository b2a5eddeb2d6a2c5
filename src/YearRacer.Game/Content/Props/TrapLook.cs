using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content.Props;

/// <summary>
/// A blade trap: a striped hazard base with a post, and on top a hub with four steel blades with red tips that spin.
/// Meshes and materials are made once and shared by every trap.
/// </summary>
internal static class TrapLook
{
    /// <summary>How far the blades reach from the centre.</summary>
    public const float Reach = 1.35f;

    /// <summary>The height of the blades above the road.</summary>
    public const float BladeHeight = 0.75f;

    private static readonly Mesh BaseMesh = MeshBuilder.Cylinder(0.85f, 0.22f, 20);
    private static readonly Mesh StripeMesh = MeshBuilder.Torus(0.72f, 0.06f, 24, 6);
    private static readonly Mesh PostMesh = MeshBuilder.Cylinder(0.16f, BladeHeight, 12);
    private static readonly Mesh HubMesh = MeshBuilder.Cylinder(0.3f, 0.2f, 16);
    private static readonly Mesh BladeMesh = MeshBuilder.Wedge(new Vector3(0.34f, 0.07f, Reach - 0.25f));
    private static readonly Mesh TipMesh = MeshBuilder.Box(new Vector3(0.36f, 0.09f, 0.22f));

    private static readonly Material Base = new("Trap Base", Color.FromHex("#2b2d33"));
    private static readonly Material Hazard = new("Trap Hazard", Color.FromHex("#ffc21a")) { Emission = Color.FromHex("#3d2e00") };
    private static readonly Material Steel = new("Trap Steel", Color.FromHex("#c7ccd6"));
    private static readonly Material Tip = new("Trap Tip", Color.FromHex("#e8322e")) { Emission = Color.FromHex("#3a0908") };

    private static readonly MergedPieces BodyLook = MergedPieces.Of("Trap Body",
    [
        (Piece(BaseMesh, new Vector3(0f, 0.11f, 0f), 0f), Base),
        (Piece(StripeMesh, new Vector3(0f, 0.23f, 0f), 0f), Hazard),
        (Piece(PostMesh, new Vector3(0f, BladeHeight / 2f, 0f), 0f), Base),
    ]);

    private static readonly MergedPieces BladesLook = MergedPieces.Of("Trap Blades", BladePieces());

    /// <summary>The body (base and post) under <paramref name="trap"/>.</summary>
    public static SceneObject AddBody(SceneObject trap)
    {
        var body = trap.World.CreateObject("Body", trap.Transform);
        BodyLook.ShowOn(body);
        return body;
    }

    /// <summary>The spinning blades on top of <paramref name="body"/>: the transform the trap turns.</summary>
    public static Transform AddBlades(SceneObject body)
    {
        var hub = body.World.CreateObject("Blades", body.Transform);
        hub.Transform.LocalPosition = new Vector3(0f, BladeHeight, 0f);
        BladesLook.ShowOn(hub);
        return hub.Transform;
    }

    // The hub and four steel blades with red tips, in the hub's frame.
    private static List<(MeshPart, Material)> BladePieces()
    {
        var pieces = new List<(MeshPart, Material)> { (Piece(HubMesh, Vector3.Zero, 0f), Steel) };
        for (int i = 0; i < 4; i++)
        {
            var arm = Arm(i * 90f);
            pieces.Add((Piece(BladeMesh, arm * ((Reach + 0.25f) / 2f), i * 90f), Steel));
            pieces.Add((Piece(TipMesh, arm * (Reach - 0.05f), i * 90f), Tip));
        }

        return pieces;
    }

    private static MeshPart Piece(Mesh mesh, Vector3 position, float yaw) =>
        new(mesh, Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(0f, yaw, 0f)) * Matrix4x4.CreateTranslation(position));

    private static Vector3 Arm(float yaw) => Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(0f, yaw, 0f));
}
