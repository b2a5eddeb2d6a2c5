using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content.Props;

/// <summary>
/// The speed pads' surface: a coloured plate (green or red, sub-mesh 0) with white marks (sub-mesh 1) whose shape tells
/// the two apart without colour: three chevrons pointing ahead on an accelerate pad, two pointing back behind a stop
/// bar on a decelerate pad.
/// </summary>
internal static class PadLook
{
    /// <summary>The pad's footprint: across and along the road.</summary>
    public static readonly Vector2 Size = new(2.4f, 3.6f);

    public static readonly Material Green = new("Pad Green", Color.FromHex("#2fd86a")) { Emission = Color.FromHex("#0b4d22") };
    public static readonly Material Red = new("Pad Red", Color.FromHex("#ef3b3b")) { Emission = Color.FromHex("#4d0b0b") };
    public static readonly Material Marks = new("Pad Marks", Color.FromHex("#fbfbf4")) { Emission = Color.FromHex("#3a3a36") };

    private const float MarkHeight = 0.065f;

    private static readonly Mesh Plate = MeshBuilder.RoundedBox(new Vector3(Size.X, 0.06f, Size.Y), 0.03f);
    private static readonly Mesh AcceleratePad = Combine("Accelerate Pad", writer =>
    {
        for (int i = 0; i < 3; i++)
        {
            GroundMarks.Chevron(writer, new Vector3(0f, MarkHeight, -0.7f + (i * 1.05f)), Vector3.UnitZ, 1.5f, 0.28f);
        }
    });

    private static readonly Mesh DeceleratePad = Combine("Decelerate Pad", writer =>
    {
        GroundMarks.Strip(writer, new Vector3(-0.9f, MarkHeight, 1.25f), new Vector3(0.9f, MarkHeight, 1.25f), 0.32f);
        for (int i = 0; i < 2; i++)
        {
            GroundMarks.Chevron(writer, new Vector3(0f, MarkHeight, -1.2f + (i * 1.05f)), -Vector3.UnitZ, 1.5f, 0.28f);
        }
    });

    /// <summary>The surface of a pad of <paramref name="type"/> under <paramref name="pad"/>; the pad sets its plate's look.</summary>
    public static MeshRenderer AddSurface(SceneObject pad, PadType type)
    {
        var surface = pad.World.CreateObject("Surface", pad.Transform);
        surface.Transform.LocalPosition = new Vector3(0f, 0.03f, 0f);
        var renderer = surface.AddComponent<MeshRenderer>();
        renderer.Mesh = type == PadType.Accelerate ? AcceleratePad : DeceleratePad;
        renderer.SetMaterials(type == PadType.Accelerate ? Green : Red, Marks);
        return renderer;
    }

    private static Mesh Combine(string name, Action<MeshWriter> marks) =>
        MeshBuilder.Combine(name, new MeshPart(Plate, Matrix4x4.Identity), new MeshPart(GroundMarks.Mesh(name, marks), Matrix4x4.CreateTranslation(0f, -0.03f, 0f)));
}
