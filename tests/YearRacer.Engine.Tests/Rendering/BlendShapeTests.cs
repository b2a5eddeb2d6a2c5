/*
 * Checks how blend shape weights move the vertices of a mesh and when the renderer's weights
 * version changes. Each test gives a fresh renderer the same triangle with two shapes, sets
 * weights by shape index and reads the morphed positions back.
 */
using System.Numerics;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Rendering;

public class BlendShapeTests
{
    // One triangle; shape 0 lifts the top corner by 2, shape 1 pushes everything along +x by 1.
    private static Mesh Triangle()
    {
        var mesh = new Mesh(
            "triangle",
            [new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(0, 1, 0)],
            [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            [0, 2, 1]);
        mesh.AddBlendShape(new BlendShape("lift", [Vector3.Zero, Vector3.Zero, new Vector3(0, 2, 0)]));
        mesh.AddBlendShape(new BlendShape("shift", [Vector3.UnitX, Vector3.UnitX, Vector3.UnitX]));
        return mesh;
    }

    /// <summary>
    /// Weights are percentages, and the shapes add up. A lift of 40 raises the top from 1 to 1 + 2
    /// × 0.4 = 1.8; a lift of 50 with a shift of 100 gives 1 + 1 = 2 at x = 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(100f, 0f, 0f, 3f)]
    [InlineData(40f, 0f, 0f, 1.8f)]
    [InlineData(50f, 100f, 1f, 2f)]
    public void Weights_move_vertices_by_their_share_of_each_offset(float lift, float shift, float expectedX, float expectedTopY)
    {
        var world = new TestWorld().World;
        var renderer = world.CreateObject("gate").AddComponent<BlendShapeRenderer>();
        renderer.Mesh = Triangle();

        renderer.SetBlendShapeWeight(0, lift);
        renderer.SetBlendShapeWeight(1, shift);
        var (positions, _) = renderer.GetMorphedVertices();

        Approx.Equal(new Vector3(expectedX, expectedTopY, 0), positions[2]);
        Approx.Equal(new Vector3(expectedX, 0, 0), positions[0]);
        Assert.Equal(lift, renderer.GetBlendShapeWeight(0));
    }

    [Fact]
    public void Morphed_vertices_are_recomputed_only_after_a_weight_changes()
    {
        var world = new TestWorld().World;
        var renderer = world.CreateObject("gate").AddComponent<BlendShapeRenderer>();
        renderer.Mesh = Triangle();
        renderer.SetBlendShapeWeight(0, 100f);
        // Read after the first weight is set, so that setting the same value again must leave it
        // unchanged.
        int version = renderer.WeightsVersion;

        renderer.SetBlendShapeWeight(0, 100f);
        Assert.Equal(version, renderer.WeightsVersion);

        // The mesh has only shapes 0 and 1. A weight for index 4 is still stored and changes the
        // version, but moves no vertex: the top stays at 1 + 2 = 3.
        renderer.SetBlendShapeWeight(4, 40f);
        Assert.NotEqual(version, renderer.WeightsVersion);
        Assert.Equal(40f, renderer.GetBlendShapeWeight(4));
        Assert.Equal(3f, renderer.GetMorphedVertices().Positions[2].Y, 4);
    }
}
