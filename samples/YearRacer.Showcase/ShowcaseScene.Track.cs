/*
 * Fills the road with two pairs of stat gates, a car part with a counter label, and a title. Every
 * gate shares one mesh from GateMesh, whose parts lie in the order frame, panel, barricade;
 * AddGate supplies its materials in that same order and then writes the gate's percent into the
 * panel's material. The barricade is lowered by a blend shape on that mesh, so the vertex order
 * matters as well.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Showcase;

public static partial class ShowcaseScene
{
    private static void BuildGates(World world)
    {
        var gateMesh = GateMesh();
        // Gates stand in pairs at x -2.1 and 2.1, one pair at z 22 and one at z 52, which leaves
        // each row a choice between two signs.
        AddGate(world, gateMesh, new Vector3(-2.1f, 0f, 22f), 25f, "Fire Rate");
        AddGate(world, gateMesh, new Vector3(2.1f, 0f, 22f), -10f, "Range");
        AddGate(world, gateMesh, new Vector3(-2.1f, 0f, 52f), 5f, "Range");
        AddGate(world, gateMesh, new Vector3(2.1f, 0f, 52f), 45f, "Fire Rate");

        var part = AddShape(world, "Car part", MeshBuilder.RoundedBox(new Vector3(1.3f, 1.6f, 1.3f), 0.3f), new Material("Part", new Color(0.55f, 0.6f, 0.7f)) { Look = MaterialLook.Fill, FillColor = new Color(1f, 0.78f, 0.1f) }, new Vector3(-3f, 1.2f, 36f));
        var label = AddLabel(world, "0/10", new Vector3(-3f, 2.7f, 36f), 0.8f, Color.White);
        var fill = part.SceneObject.AddComponent<ShowcaseFill>();
        fill.Label = label;

        var title = AddLabel(world, "Engine showcase", new Vector3(0f, 5.4f, 40f), 1.1f, new Color(1f, 0.95f, 0.3f));
        title.OutlineColor = new Color(0.1f, 0.1f, 0.3f, 0.7f);
    }

    private static void AddGate(World world, Mesh mesh, Vector3 position, float percent, string name)
    {
        var gate = world.CreateObject("Gate").AddComponent<BlendShapeRenderer>();
        gate.Transform.Position = position;
        gate.Mesh = mesh;
        var panel = new Material("Gate panel", Color.White) { Look = MaterialLook.Gate, Blend = BlendMode.Transparent, Unlit = true };
        // The panel must stay second here, because the next line reaches it as index 1.
        gate.SetMaterials(new Material("Gate frame", new Color(0.95f, 0.95f, 1f)), panel, new Material("Barricade", new Color(0.75f, 0.5f, 0.28f)));
        gate.GetMaterial(1).SetFloat(MaterialLooks.GateProperty, percent);
        gate.SceneObject.AddComponent<ShowcaseBarricade>();
        // A negative number brings its own minus, so only the plus is added: 25 reads "+25%", -10
        // reads "-10%" and zero would read "+0%".
        string sign = percent >= 0f ? "+" : "";
        // The labels are children of the gate, so these are offsets from it; z -0.1 brings the
        // text in front of the panel, which is only 0.08 thick, on the camera's side.
        AddLabel(world, $"{sign}{percent}%", new Vector3(0f, 1.9f, -0.1f), 0.9f, Color.White, gate.Transform);
        AddLabel(world, name, new Vector3(0f, 1.05f, -0.1f), 0.45f, Color.White, gate.Transform);
    }

    // Frame posts and bar, the see-through panel (second material) and a barricade that sinks away with shape 0.
    private static Mesh GateMesh()
    {
        var post = MeshBuilder.RoundedBox(new Vector3(0.35f, 3f, 0.35f), 0.12f, 2);
        var bar = MeshBuilder.RoundedBox(new Vector3(3.3f, 0.35f, 0.35f), 0.12f, 2);
        var frame = MeshBuilder.Combine(
            "Gate frame",
            new MeshPart(post, Matrix4x4.CreateTranslation(-1.5f, 1.5f, 0f)),
            new MeshPart(post, Matrix4x4.CreateTranslation(1.5f, 1.5f, 0f)),
            new MeshPart(bar, Matrix4x4.CreateTranslation(0f, 3f, 0f)));
        var panel = MeshBuilder.Box(new Vector3(2.65f, 2.6f, 0.08f));
        var barricade = MeshBuilder.Box(new Vector3(2.6f, 1.1f, 0.5f));
        var mesh = MeshBuilder.Combine(
            "Gate",
            new MeshPart(frame, Matrix4x4.Identity),
            new MeshPart(panel, Matrix4x4.CreateTranslation(0f, 1.45f, 0f)),
            new MeshPart(barricade, Matrix4x4.CreateTranslation(0f, 0.55f, -0.4f)));
        var sink = new Vector3[mesh.VertexCount];
        // Combined vertices follow the order of the parts, so the barricade's start after those of
        // the frame and panel, whose offsets stay zero. Moving it down 1.2, more than its height
        // of 1.1, takes its top from y 1.1 to -0.1, below the road surface. Reordering the parts
        // above would sink the wrong ones.
        for (int v = frame.VertexCount + panel.VertexCount; v < sink.Length; v++)
        {
            sink[v] = new Vector3(0f, -1.2f, 0f);
        }

        mesh.AddBlendShape(new BlendShape("Barricade gone", sink));
        return mesh;
    }
}
