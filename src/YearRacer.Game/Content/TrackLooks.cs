using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content;

/// <summary>The shared meshes and materials of the road and the finish, made once and reused by every level copy.</summary>
public static class TrackLooks
{
    /// <summary>A 1 × 1 × 1 box centred on its origin; parts scale it to their size.</summary>
    public static readonly Mesh UnitBox = MeshBuilder.Box();

    public static readonly Material Grass = new("Grass", new Color(0.36f, 0.64f, 0.33f));
    public static readonly Material Asphalt = new("Asphalt", new Color(0.25f, 0.27f, 0.33f));
    public static readonly Material Curb = new("Curb", new Color(0.95f, 0.35f, 0.3f));
    public static readonly Material LaneMark = new("Lane Mark", new Color(0.96f, 0.96f, 0.92f));
    public static readonly Material FinishLight = new("Finish Light", new Color(0.97f, 0.97f, 0.97f));
    public static readonly Material FinishDark = new("Finish Dark", new Color(0.1f, 0.1f, 0.12f));
    public static readonly Material FinishPost = new("Finish Post", new Color(1f, 0.78f, 0.2f));

    /// <summary>A box part of <paramref name="size"/> centred at <paramref name="center"/> under <paramref name="parent"/>; it only shows.</summary>
    public static SceneObject AddBox(SceneObject parent, string name, Vector3 size, Vector3 center, Material material)
    {
        var part = parent.World.CreateObject(name, parent.Transform);
        part.Transform.LocalPosition = center;
        part.Transform.LocalScale = size;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = UnitBox;
        renderer.SetMaterials(material);
        return part;
    }
}
