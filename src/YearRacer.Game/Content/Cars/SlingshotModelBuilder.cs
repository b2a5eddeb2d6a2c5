using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Foundation;
using YearRacer.Game.Player;

namespace YearRacer.Game.Content.Cars;

/// <summary>
/// Builds the first model: a wooden cart carrying a slingshot whose elastic is pulled back by its one blend shape as
/// the next rock approaches.
/// </summary>
internal static class SlingshotModelBuilder
{
    private const float PullBackPerWeight = 0.006f;
    private static readonly Material Wood = new("Wood", Color.FromHex("#8a5a2b"));
    private static readonly Mesh ProngMesh = MeshBuilder.Box(new Vector3(0.1f, 0.5f, 0.1f));

    // Made once and shared by every cart: the band's pull is each renderer's own morph of the mesh.
    private static readonly CarBodyPart[] Frame =
    [
        new("Cart", MeshBuilder.Box(new Vector3(1.2f, 0.3f, 1.8f)), Wood, new Vector3(0f, 0.45f, 0f)),
        new("Post", MeshBuilder.Box(new Vector3(0.14f, 0.7f, 0.14f)), Wood, new Vector3(0f, 0.95f, 0.5f)),
        new("Prong", ProngMesh, Wood, new Vector3(-0.3f, 1.45f, 0.5f), new Vector3(0f, 0f, 15f)),
        new("Prong", ProngMesh, Wood, new Vector3(0.3f, 1.45f, 0.5f), new Vector3(0f, 0f, -15f)),
    ];

    private static readonly Mesh Elastic = ElasticMesh();
    private static readonly Material ElasticPaint = new("Elastic", Color.FromHex("#d23c3c"));

    /// <summary>The slingshot cart's template under <paramref name="id"/>.</summary>
    public static Template Template(string id) => new(id, Build);

    private static void Build(SceneObject root)
    {
        root.Layer = TagsAndLayers.PlayerLayer;
        foreach (var piece in Frame)
        {
            CarParts.Part(root, piece);
        }

        var elastic = root.World.CreateObject("Elastic", root.Transform);
        elastic.Transform.LocalPosition = new Vector3(0f, 1.62f, 0.5f);
        var band = elastic.AddComponent<BlendShapeRenderer>();
        band.Mesh = Elastic;
        band.SetMaterials(ElasticPaint);

        var sling = root.AddComponent<Sling>();
        sling.bulletKey = PlayerShoot.BulletKey.RockBullet;
        sling.smr = band;
        var (muzzle, flash) = CarParts.Muzzle(root, "FirePoint", new Vector3(0f, 1.62f, 0.7f));
        sling.firePoint = [muzzle];
        sling.muzzleParticle = [flash];
        foreach (var (name, x, z) in new[] { ("WheelFL", -0.65f, 0.55f), ("WheelFR", 0.65f, 0.55f), ("WheelRL", -0.65f, -0.55f), ("WheelRR", 0.65f, -0.55f) })
        {
            sling.wheels.Add(CarParts.Wheel(root, name, new Vector3(x, 0.32f, z)));
        }

        sling.tyreMarks = [CarParts.SkidMark(root, new Vector3(-0.65f, 0.02f, -0.55f)), CarParts.SkidMark(root, new Vector3(0.65f, 0.02f, -0.55f))];
        CarParts.TriggerVolume(root, new Vector3(1.4f, 1.4f, 1.9f));
    }

    // A thin band across the prongs in short pieces, so the blend shape can pull its middle back toward the cart.
    private static Mesh ElasticMesh()
    {
        const int pieces = 9;
        const float width = 0.7f;
        var piece = MeshBuilder.Box(new Vector3(width / pieces, 0.05f, 0.05f));
        var parts = new MeshPart[pieces];
        for (int i = 0; i < pieces; i++)
        {
            float x = ((i + 0.5f) * width / pieces) - (width / 2f);
            parts[i] = new MeshPart(piece, Matrix4x4.CreateTranslation(x, 0f, 0f));
        }

        var mesh = MeshBuilder.Combine("Elastic", parts);
        var offsets = new Vector3[mesh.VertexCount];
        for (int i = 0; i < offsets.Length; i++)
        {
            float middle = 1f - float.Min(1f, float.Abs(mesh.Positions[i].X) / (width / 2f));
            offsets[i] = new Vector3(0f, 0f, -PullBackPerWeight * 100f * middle);
        }

        mesh.AddBlendShape(new BlendShape("Stretch", offsets));
        return mesh;
    }
}
