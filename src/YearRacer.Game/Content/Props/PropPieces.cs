using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content.Props;

/// <summary>The visible pieces that props are assembled from: an object with a shared mesh and material.</summary>
internal static class PropPieces
{
    /// <summary>A piece under <paramref name="parent"/> at a local position and Euler angles; it only shows.</summary>
    public static SceneObject Add(SceneObject parent, string name, Mesh mesh, Material material, Vector3 position, Vector3 euler)
    {
        var piece = parent.World.CreateObject(name, parent.Transform);
        piece.Transform.LocalPosition = position;
        piece.Transform.LocalEulerAngles = euler;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SetMaterials(material);
        return piece;
    }
}
