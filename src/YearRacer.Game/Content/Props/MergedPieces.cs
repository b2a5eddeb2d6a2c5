using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content.Props;

/// <summary>
/// The pieces of one prop (boxes or shared meshes, each placed) written into one mesh, with one sub-mesh per material:
/// the prop is then one object in every copy of the level instead of one per piece. It is made when the level file is read and only read afterwards, so every
/// copy of the level, in any world, shares it.
/// </summary>
internal sealed class MergedPieces
{
    private readonly Mesh _mesh;
    private readonly Material[] _materials;

    private MergedPieces(Mesh mesh, Material[] materials)
    {
        _mesh = mesh;
        _materials = materials;
    }

    /// <summary>The set of <paramref name="boxes"/>, each of a size centred at a point in the prop's own frame.</summary>
    public static MergedPieces Boxes(string name, IReadOnlyList<(Vector3 Size, Vector3 Center, Material Material)> boxes) =>
        Of(name, [.. boxes.Select(box => (new MeshPart(TrackLooks.UnitBox, Matrix4x4.CreateScale(box.Size) * Matrix4x4.CreateTranslation(box.Center)), box.Material))]);

    /// <summary>The set of <paramref name="pieces"/>, each placed in the prop's own frame.</summary>
    public static MergedPieces Of(string name, IReadOnlyList<(MeshPart Part, Material Material)> pieces)
    {
        var byMaterial = pieces.GroupBy(piece => piece.Material).ToArray();
        var mesh = MeshBuilder.Combine(name, [.. byMaterial.SelectMany(group => group).Select(piece => piece.Part)]);
        mesh.SetSubMeshIndexCounts([.. byMaterial.Select(group => group.Sum(piece => piece.Part.Mesh.Indices.Length))]);
        return new MergedPieces(mesh, [.. byMaterial.Select(group => group.Key)]);
    }

    /// <summary>A renderer of the set on a new child of <paramref name="parent"/> at <paramref name="at"/>; it only shows.</summary>
    public void AddTo(SceneObject parent, Vector3 at = default)
    {
        var holder = parent.World.CreateObject(_mesh.Name, parent.Transform);
        holder.Transform.LocalPosition = at;
        ShowOn(holder);
    }

    /// <summary>A renderer of the set on <paramref name="holder"/> itself.</summary>
    public void ShowOn(SceneObject holder)
    {
        var renderer = holder.AddComponent<MeshRenderer>();
        renderer.Mesh = _mesh;
        // The array is never changed after the set is made, so every copy of the prop shares it.
        renderer.ShareMaterials(_materials);
    }
}
