using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content.Props;

/// <summary>Flat painted shapes facing up, written into a mesh: strips and chevrons.</summary>
internal static class GroundMarks
{
    /// <summary>A strip <paramref name="width"/> wide from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void Strip(MeshWriter writer, Vector3 from, Vector3 to, float width)
    {
        var along = Vector3.Normalize(to - from);
        var side = Vector3.Cross(Vectors.Up, along) * (width / 2f);
        writer.AddFlatQuad(from - side, from + side, to + side, to - side, Vectors.Up);
    }

    /// <summary>A chevron with its point at <paramref name="tip"/>, pointing along <paramref name="forward"/>, <paramref name="size"/> across.</summary>
    public static void Chevron(MeshWriter writer, Vector3 tip, Vector3 forward, float size, float width)
    {
        var along = Vector3.Normalize(forward);
        var side = Vector3.Cross(Vectors.Up, along);
        var back = tip - (along * (size / 2f));
        Strip(writer, back - (side * (size / 2f)), tip, width);
        Strip(writer, back + (side * (size / 2f)), tip, width);
    }

    /// <summary>The mesh of what <paramref name="draw"/> writes.</summary>
    public static Mesh Mesh(string name, Action<MeshWriter> draw)
    {
        var writer = new MeshWriter();
        draw(writer);
        return writer.ToMesh(name);
    }
}
