using System.Collections.Concurrent;
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Content.Props;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Content;

/// <summary>
/// Dresses a level's road pieces in its look: the ground beside the road takes the look's ground colour and, when the
/// look asks for road lights, a glowing strip runs along each edge with lit posts beside it, so the road reads in the
/// dark. The materials are made once per level file and shared by every copy of it; so are the meshes of the posts, one
/// row of posts per road edge.
/// </summary>
public sealed class RoadDressing
{
    /// <summary>The name of the glowing strips along the road's edges.</summary>
    public const string EdgeLightName = "Road Edge Light";

    /// <summary>The name of a row of lit posts beside the road (one object and one mesh for the row).</summary>
    public const string LightPostName = "Road Light Posts";

    private const float StripWidth = 0.14f;
    private const float StripHeight = 0.16f;
    private const float PostSpacing = 10f;
    private const float PostOffset = 0.7f;
    private static readonly Vector3 PostSize = new(0.22f, 1.1f, 0.22f);

    private readonly Material _ground;
    private readonly Material? _light;

    // Keyed by road length and the posts' x; copies of the level in worlds on other threads read and fill it at once.
    private readonly ConcurrentDictionary<(float Length, float X), MergedPieces> _postRows = new();

    public RoadDressing(LevelLook look)
    {
        _ground = new Material("Ground", look.GroundColor);
        if (look.RoadLights)
        {
            // Mostly emission: the glow must not depend on the dim light of a night look.
            _light = new Material("Road Light", Scaled(look.RoadLightColor, 0.35f)) { Emission = Scaled(look.RoadLightColor, 0.85f) };
        }
    }

    /// <summary>Dresses every road piece under <paramref name="levelRoot"/>.</summary>
    public void Apply(SceneObject levelRoot)
    {
        foreach (var road in levelRoot.GetComponentsInChildren<RoadGizmo>())
        {
            var verge = road.SceneObject.Transform.Children.FirstOrDefault(child => child.SceneObject.Name == RoadPieceKind.VergeName);
            verge?.SceneObject.GetComponent<MeshRenderer>()?.SetMaterials(_ground);
            if (_light is not null && road.SceneObject.GetComponent<BoxCollider>() is { } slab)
            {
                AddLights(road.SceneObject, road.length, slab.Size.X);
            }
        }
    }

    private static Color Scaled(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor);

    private void AddLights(SceneObject road, float length, float width)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float edge = side * ((width / 2f) - (StripWidth / 2f));
            TrackLooks.AddBox(road, EdgeLightName, new Vector3(StripWidth, StripHeight, length), new Vector3(edge, StripHeight / 2f, length / 2f), _light!);
            if (length > PostSpacing / 2f)
            {
                _postRows.GetOrAdd((length, side * ((width / 2f) + PostOffset)), PostRow, _light!).AddTo(road);
            }
        }
    }

    private static MergedPieces PostRow((float Length, float X) row, Material light)
    {
        var posts = new List<(Vector3, Vector3, Material)>();
        for (float z = PostSpacing / 2f; z < row.Length; z += PostSpacing)
        {
            posts.Add((PostSize, new Vector3(row.X, PostSize.Y / 2f, z), light));
        }

        return MergedPieces.Boxes(LightPostName, posts);
    }
}
