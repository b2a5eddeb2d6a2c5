/*
 * Checks the meshes that MeshBuilder generates: their size, normals, winding and how they are
 * combined. Shapes pairs each name with its expected outer size, and Build turns the name into a
 * mesh, so the three theories run over the same list. The remaining tests look closer at the
 * sphere and at two boxes joined into one mesh.
 */
using System.Numerics;
using YearRacer.Engine.Rendering;

namespace YearRacer.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    /// <summary>
    /// The sizes follow from the arguments in Build. A cylinder of radius 1 is 2 wide, the
    /// capsule's height of 3 includes its caps, and the torus is 2 × (1.2 + 0.3) = 3 wide and 2 ×
    /// 0.3 = 0.6 thick. Change both places together.
    /// </summary>
    public static TheoryData<string, Vector3> Shapes => new()
    {
        { "box", new Vector3(2, 1, 3) },
        { "rounded box", new Vector3(2, 1, 3) },
        { "cylinder", new Vector3(2, 3, 2) },
        { "cone", new Vector3(2, 3, 2) },
        { "sphere", new Vector3(2, 2, 2) },
        { "capsule", new Vector3(1, 3, 1) },
        { "wedge", new Vector3(2, 1, 3) },
        { "torus", new Vector3(3, 0.6f, 3) },
        { "plane", new Vector3(4, 0, 5) },
    };

    /// <summary>
    /// A name without an arm of its own builds the plane, so a shape added only to the list above
    /// would be tested as a plane.
    /// </summary>
    private static Mesh Build(string shape) => shape switch
    {
        "box" => MeshBuilder.Box(new Vector3(2, 1, 3)),
        "rounded box" => MeshBuilder.RoundedBox(new Vector3(2, 1, 3), 0.25f),
        "cylinder" => MeshBuilder.Cylinder(1, 3),
        "cone" => MeshBuilder.Cone(1, 3),
        "sphere" => MeshBuilder.Sphere(1),
        "capsule" => MeshBuilder.Capsule(0.5f, 3),
        "wedge" => MeshBuilder.Wedge(new Vector3(2, 1, 3)),
        "torus" => MeshBuilder.Torus(1.2f, 0.3f),
        _ => MeshBuilder.Plane(4, 5),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Shape_has_its_size_centred_on_the_origin(string shape, Vector3 size)
    {
        var mesh = Build(shape);

        Assert.Equal(size.X, mesh.BoundsMax.X - mesh.BoundsMin.X, 3);
        Assert.Equal(size.Y, mesh.BoundsMax.Y - mesh.BoundsMin.Y, 3);
        Assert.Equal(size.Z, mesh.BoundsMax.Z - mesh.BoundsMin.Z, 3);
        Assert.True(mesh.BoundsCenter.Length() < 1e-3f, $"centre {mesh.BoundsCenter}");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Normals_are_unit_length_and_indices_in_range(string shape, Vector3 size)
    {
        // The shared data supplies a size with each name, so the parameter has to be there even
        // though this test has no use for it.
        _ = size;
        var mesh = Build(shape);

        Assert.NotEmpty(mesh.Indices);
        Assert.Equal(0, mesh.Indices.Length % 3);
        Assert.All(mesh.Indices, i => Assert.InRange(i, 0, mesh.VertexCount - 1));
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Triangles_wind_clockwise_seen_from_the_side_their_normals_face(string shape, Vector3 size)
    {
        _ = size;
        var mesh = Build(shape);

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            // The edge to c comes first, which fixes the expected winding. With a = (0, 0, 0), b =
            // (0, 1, 0) and c = (1, 0, 0) the product is (0, 0, 1), so the normals must lean
            // towards +z.
            var front = Vector3.Cross(mesh.Positions[c] - mesh.Positions[a], mesh.Positions[b] - mesh.Positions[a]);
            // The length is twice the triangle's area. Without an area the dot product below would
            // be about zero and fail the strict comparison.
            if (front.Length() < 1e-6f)
            {
                continue; // the collapsed triangles at poles and tips have no side
            }

            // On curved shapes the three corners have different normals; their sum points along
            // the average.
            var normal = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            Assert.True(Vector3.Dot(front, normal) > 0f, $"{shape}: triangle {i / 3} faces away from its normals");
        }
    }

    [Fact]
    public void Normals_of_closed_shapes_point_away_from_the_centre()
    {
        var sphere = MeshBuilder.Sphere(1);

        for (int v = 0; v < sphere.VertexCount; v++)
        {
            // On a sphere of radius 1 a vertex position is itself the outward normal, so the
            // product is close to 1. The limit of 0.99 allows about 8° of deviation.
            Assert.True(Vector3.Dot(sphere.Positions[v], sphere.Normals[v]) > 0.99f);
        }
    }

    [Fact]
    public void Combining_keeps_one_sub_mesh_per_part_and_places_each_part()
    {
        var box = MeshBuilder.Box();
        // The left matrix acts first, so the second box is mirrored about its own centre and then
        // moved to x = 2; the other order would put it at -2. Mirroring reverses the winding,
        // which Combine has to undo.
        var combined = MeshBuilder.Combine(
            "gate",
            new MeshPart(box, Matrix4x4.CreateTranslation(-2, 0, 0)),
            new MeshPart(box, Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(2, 0, 0)));

        // A box has 6 faces of 2 triangles, so 36 indices; the second part starts where the first
        // ends.
        Assert.Equal([new SubMesh(0, 36), new SubMesh(36, 36)], combined.SubMeshes);
        Assert.Equal(-2.5f, combined.BoundsMin.X, 4);
        Assert.Equal(2.5f, combined.BoundsMax.X, 4);
        for (int i = 0; i < combined.Indices.Length; i += 3)
        {
            var (a, b, c) = (combined.Indices[i], combined.Indices[i + 1], combined.Indices[i + 2]);
            var front = Vector3.Cross(combined.Positions[c] - combined.Positions[a], combined.Positions[b] - combined.Positions[a]);
            Assert.True(Vector3.Dot(front, combined.Normals[a]) > 0f, "a mirrored part must keep its fronts outside");
        }
    }
}
