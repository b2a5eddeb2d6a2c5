using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Paths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content.Props;

/// <summary>
/// The drift zone's markings: an orange arch with a striped band where a drift starts, orange chevrons painted along
/// the drift path, and a blue band with posts where it ends.
/// </summary>
internal static class DriftLook
{
    private const float ChevronSpacing = 3f;
    private const float Stripe = 0.6f;

    private static readonly Material Orange = new("Drift Orange", Color.FromHex("#ff8a1f")) { Emission = Color.FromHex("#4a2200") };
    private static readonly Material Dark = new("Drift Dark", Color.FromHex("#26282e"));
    private static readonly Material Blue = new("Drift End Blue", Color.FromHex("#2fa8ff")) { Emission = Color.FromHex("#06304d") };
    private static readonly Material White = new("Drift End White", Color.FromHex("#f4f6fa"));
    private static readonly Material PathPaint = new("Drift Path", Color.FromHex("#ffb24a").WithAlpha(0.85f)) { Unlit = true, Blend = BlendMode.Transparent };

    /// <summary>The start marking of a trigger <paramref name="size"/>: band and arch, made once per level file.</summary>
    public static MergedPieces Start(Vector3 size)
    {
        var boxes = new List<(Vector3, Vector3, Material)>();
        AddBand(boxes, size.X, Orange, Dark);
        AddArch(boxes, size, Orange);
        return MergedPieces.Boxes("Drift Start Marking", boxes);
    }

    /// <summary>The end marking of a trigger <paramref name="size"/>: band and posts, made once per level file.</summary>
    public static MergedPieces End(Vector3 size)
    {
        var boxes = new List<(Vector3, Vector3, Material)>();
        AddBand(boxes, size.X, Blue, White);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            boxes.Add((new Vector3(0.3f, 2.2f, 0.3f), new Vector3(side * ((size.X / 2f) + 0.3f), 1.1f, 0f), Blue));
        }

        return MergedPieces.Boxes("Drift End Marking", boxes);
    }

    /// <summary>Chevrons every few units along <paramref name="path"/>, pointing the way; one mesh for the whole path.</summary>
    public static Mesh PathMarks(SplinePath path) => GroundMarks.Mesh("Drift Path Marks", writer =>
    {
        for (float d = ChevronSpacing; d < path.Length; d += ChevronSpacing)
        {
            path.Sample(d, out var point, out var tangent);
            GroundMarks.Chevron(writer, point + new Vector3(0f, 0.025f, 0f), tangent, 1.4f, 0.22f);
        }
    });

    /// <summary>A renderer of <paramref name="marks"/> under <paramref name="parent"/>.</summary>
    public static void AddPathMarks(SceneObject parent, Mesh marks)
    {
        var holder = parent.World.CreateObject("Drift Path Marks", parent.Transform);
        var renderer = holder.AddComponent<MeshRenderer>();
        renderer.Mesh = marks;
        renderer.SetMaterials(PathPaint);
    }

    private static void AddBand(List<(Vector3, Vector3, Material)> boxes, float width, Material first, Material second)
    {
        int stripes = Math.Max(2, (int)(width / Stripe));
        float stripe = width / stripes;
        for (int i = 0; i < stripes; i++)
        {
            var center = new Vector3((-width / 2f) + ((i + 0.5f) * stripe), 0.015f, 0f);
            boxes.Add((new Vector3(stripe, 0.03f, 0.9f), center, i % 2 == 0 ? first : second));
        }
    }

    private static void AddArch(List<(Vector3, Vector3, Material)> boxes, Vector3 size, Material material)
    {
        float half = (size.X / 2f) + 0.3f;
        float height = float.Max(size.Y, 3f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            boxes.Add((new Vector3(0.35f, height, 0.35f), new Vector3(side * half, height / 2f, 0f), material));
        }

        boxes.Add((new Vector3((half * 2f) + 0.35f, 0.5f, 0.35f), new Vector3(0f, height, 0f), material));
        for (float x = -half + 1f; x < half - 0.5f; x += 1.2f)
        {
            boxes.Add((new Vector3(0.5f, 0.52f, 0.37f), new Vector3(x, height, 0f), Dark));
        }
    }
}
