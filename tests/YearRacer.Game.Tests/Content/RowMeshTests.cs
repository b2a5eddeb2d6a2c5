using System.Numerics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

/// <summary>
/// The belt's rollers and the road's lane marks are drawn as a few combined meshes rather than an object each; they
/// still stand where the single objects stood: a roller every 1.5 units from 0.75 on, a 3-unit dash every 6 units from
/// 1.5 on, none past the end of the 200-unit belt and road.
/// </summary>
public class RowMeshTests
{
    private readonly GameHarness _game = new GameHarness(content: YearLaneLevel.Content()).BootToMenu();

    public static TheoryData<string, int, float, float, float, int> Rows => new()
    {
        { "Belt Rollers", ConveyorBeltKind.RollerMesh.VertexCount, 0.75f, 198.75f, 1.5f, 133 },
        { "Lane Marks", MeshBuilder.Box(Vector3.One).VertexCount, 3f, 195f, 6f, 33 },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Pieces_stand_every_spacing_from_the_first_to_the_last(string name, int pieceVertices, float first, float last, float spacing, int count)
    {
        var renderers = LevelManager.CurrentLevelObject!.GetComponentsInChildren<MeshRenderer>()
            .Where(renderer => renderer.SceneObject.Name == name)
            .ToList();
        var centres = renderers.SelectMany(renderer => Centres(renderer, pieceVertices)).Order().ToList();

        Assert.NotEmpty(renderers);
        Assert.Equal(count, centres.Count);
        Assert.Equal(first, centres[0], 3);
        Assert.Equal(last, centres[^1], 3);
        Assert.All(centres.Zip(centres.Skip(1)), pair => Assert.Equal(spacing, pair.Second - pair.First, 3));
    }

    // The world z of every piece's centre: a combined mesh holds its pieces' vertices one piece after another.
    private static IEnumerable<float> Centres(MeshRenderer renderer, int pieceVertices)
    {
        var toWorld = renderer.Transform.LocalToWorld;
        var positions = renderer.Mesh!.Positions;
        Assert.Equal(0, positions.Length % pieceVertices);
        for (int start = 0; start < positions.Length; start += pieceVertices)
        {
            var zs = positions.Skip(start).Take(pieceVertices).Select(p => Vector3.Transform(p, toWorld).Z).ToList();
            yield return (zs.Min() + zs.Max()) / 2f;
        }
    }
}
