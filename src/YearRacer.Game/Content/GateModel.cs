using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// The stat gate's model, made once and shared by every gate: frame posts and bar (first material), the see-through
/// panel whose colour follows the percentage (second material) and a barricade of four planks (third material). Shape
/// i (0-3) knocks plank i out alone; shape <see cref="Door.BarricadeShape"/> breaks the whole barricade: as its
/// weight rises the planks crack apart, tilt and fall, and at 100 they lie sunk below the road.
/// </summary>
public static class GateModel
{
    /// <summary>Outer width of the frame.</summary>
    public const float Width = 2.8f;

    /// <summary>Height of the frame's bar.</summary>
    public const float Height = 3f;

    private const int Planks = 4;
    private const float PlankHeight = 0.45f;

    /// <summary>The shared mesh.</summary>
    public static readonly Mesh Mesh = Build();

    /// <summary>The frame's material, shared.</summary>
    public static readonly Material Frame = new("Gate frame", new Color(0.93f, 0.94f, 0.98f));

    /// <summary>The barricade's material, shared.</summary>
    public static readonly Material Barricade = new("Barricade", new Color(0.62f, 0.42f, 0.24f));

    /// <summary>A fresh panel material; every gate holds its own percentage in it.</summary>
    public static Material NewPanel() => new("Gate panel", Color.White) { Look = MaterialLook.Gate, Blend = BlendMode.Transparent, Unlit = true };

    private static Mesh Build()
    {
        float half = Width / 2f;
        var post = MeshBuilder.RoundedBox(new Vector3(0.3f, Height, 0.3f), 0.1f, 2);
        var bar = MeshBuilder.RoundedBox(new Vector3(Width + 0.3f, 0.3f, 0.3f), 0.1f, 2);
        var frame = MeshBuilder.Combine(
            "Gate frame",
            new MeshPart(post, Matrix4x4.CreateTranslation(-half, Height / 2f, 0f)),
            new MeshPart(post, Matrix4x4.CreateTranslation(half, Height / 2f, 0f)),
            new MeshPart(bar, Matrix4x4.CreateTranslation(0f, Height, 0f)));
        var panel = MeshBuilder.Box(new Vector3(Width - 0.3f, Height - 0.3f, 0.06f));
        var plank = MeshBuilder.Box(new Vector3(Width - 0.2f, PlankHeight - 0.04f, 0.16f));
        var barricadeParts = new MeshPart[Planks];
        for (int i = 0; i < Planks; i++)
        {
            // Alternate planks lean a little, as boards nailed across a gap do.
            float tilt = (i % 2 == 0 ? 1f : -1f) * 0.06f;
            var place = Matrix4x4.CreateRotationZ(tilt) * Matrix4x4.CreateTranslation(0f, 0.45f + (i * PlankHeight), -0.3f);
            barricadeParts[i] = new MeshPart(plank, place);
        }

        var barricade = MeshBuilder.Combine("Barricade", barricadeParts);
        var mesh = MeshBuilder.Combine(
            "Gate",
            new MeshPart(frame, Matrix4x4.Identity),
            new MeshPart(panel, Matrix4x4.CreateTranslation(0f, Height / 2f, 0f)),
            new MeshPart(barricade, Matrix4x4.Identity));
        int firstPlankVertex = frame.VertexCount + panel.VertexCount;
        for (int i = 0; i < Planks; i++)
        {
            mesh.AddBlendShape(new BlendShape($"Plank {i} out", PlankOut(mesh, firstPlankVertex, plank.VertexCount, i)));
        }

        mesh.AddBlendShape(new BlendShape("Barricade broken", Broken(mesh, firstPlankVertex, plank.VertexCount)));
        return mesh;
    }

    private static Vector3[] PlankOut(Mesh mesh, int firstPlankVertex, int plankVertices, int plank)
    {
        var offsets = new Vector3[mesh.VertexCount];
        int start = firstPlankVertex + (plank * plankVertices);
        for (int v = start; v < start + plankVertices; v++)
        {
            offsets[v] = new Vector3(0f, -2f, -0.6f);
        }

        return offsets;
    }

    // Each plank splits in the middle: its halves swing outwards and down by different amounts, so partial damage
    // reads as a barricade cracking open, and the whole of it ends below the road.
    private static Vector3[] Broken(Mesh mesh, int firstPlankVertex, int plankVertices)
    {
        var offsets = new Vector3[mesh.VertexCount];
        for (int plank = 0; plank < Planks; plank++)
        {
            int start = firstPlankVertex + (plank * plankVertices);
            float drop = 1.6f + (plank * PlankHeight);
            for (int v = start; v < start + plankVertices; v++)
            {
                var position = mesh.Positions[v];
                float side = position.X < 0f ? -1f : 1f;
                float reach = float.Abs(position.X) / (Width / 2f);
                float sway = plank % 2 == 0 ? 0.9f : 0.5f;
                offsets[v] = new Vector3(side * sway * (0.3f + reach), -drop - (reach * 0.8f), -0.5f - (reach * 0.6f * side));
            }
        }

        return offsets;
    }
}
