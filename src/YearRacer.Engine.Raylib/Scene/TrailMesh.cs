using System.Numerics;
using YearRacer.Engine.Rendering;
using EngineColor = YearRacer.Engine.Maths.Color;
using RaylibMesh = Raylib_cs.Mesh;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>
/// One dynamic ribbon mesh big enough for the longest trail, rewritten for each trail before it is drawn: two vertices
/// per point and two triangles between neighbouring points.
/// </summary>
internal sealed unsafe class TrailMesh : IDisposable
{
    private const int Capacity = (2 * TrailRenderer.MaxPoints) + 2;
    private readonly Vector3[] _positions = new Vector3[Capacity];
    private readonly EngineColor[] _colors = new EngineColor[Capacity];
    private RaylibMesh _mesh;

    public TrailMesh()
    {
        _mesh = new RaylibMesh(Capacity, Capacity - 2);
        _mesh.AllocVertices();
        _mesh.AllocNormals();
        _mesh.AllocColors();
        _mesh.AllocTexCoords();
        _mesh.AllocIndices();
        var normals = _mesh.NormalsAs<Vector3>();
        normals.Fill(new Vector3(0, 1, 0));
        var indices = _mesh.IndicesAs<ushort>();
        for (int segment = 0; segment < (Capacity / 2) - 1; segment++)
        {
            int a = 2 * segment;
            int i = 6 * segment;
            indices[i] = (ushort)a;
            indices[i + 1] = (ushort)(a + 1);
            indices[i + 2] = (ushort)(a + 2);
            indices[i + 3] = (ushort)(a + 1);
            indices[i + 4] = (ushort)(a + 3);
            indices[i + 5] = (ushort)(a + 2);
        }

        Raylib_cs.Raylib.UploadMesh(ref _mesh, true);
    }

    /// <summary>Fills the ribbon from <paramref name="trail"/>; returns the mesh to draw, or null when the trail is too short.</summary>
    public RaylibMesh? Build(TrailRenderer trail, Vector3 cameraPosition)
    {
        int vertices = trail.BuildRibbon(cameraPosition, _positions, _colors);
        if (vertices < 4)
        {
            return null;
        }

        var positions = _mesh.VerticesAs<Vector3>();
        var colors = _mesh.ColorsAs<Raylib_cs.Color>();
        for (int v = 0; v < vertices; v++)
        {
            positions[v] = _positions[v];
            colors[v] = _colors[v].ToRaylib();
        }

        Raylib_cs.Raylib.UpdateMeshBuffer(_mesh, 0, _mesh.Vertices, vertices * sizeof(Vector3), 0);
        Raylib_cs.Raylib.UpdateMeshBuffer(_mesh, 3, _mesh.Colors, vertices * 4, 0);
        var drawn = _mesh;
        drawn.TriangleCount = vertices - 2;
        return drawn;
    }

    public void Dispose() => Raylib_cs.Raylib.UnloadMesh(_mesh);
}
