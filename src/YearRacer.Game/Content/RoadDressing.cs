using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Content;

/// <summary>
/// Dresses a level's road pieces in its look: the ground beside the road takes the look's ground colour and, when the
/// look asks for road lights, a glowing strip runs along each edge with lit posts beside it, so the road reads in the
/// dark. The materials are made once per level file and shared by every copy of it.
/// </summary>
public sealed class RoadDressing
{
    /// <summary>The name of the glowing strips along the road's edges.</summary>
    public const string EdgeLightName = "Road Edge Light";

    /// <summary>The name of the lit posts beside the road.</summary>
    public const string LightPostName = "Road Light Post";

    private const float StripWidth = 0.14f;
    private const float StripHeight = 0.16f;
    private const float PostSpacing = 10f;
    private const float PostOffset = 0.7f;
    private static readonly Vector3 PostSize = new(0.22f, 1.1f, 0.22f);

    private readonly Material _ground;
    private readonly Material? _light;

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
                AddLights(road.SceneObject, road.length, slab.Size.X, _light);
            }
        }
    }

    private static Color Scaled(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor);

    private static void AddLights(SceneObject road, float length, float width, Material light)
    {
        foreach (float side in (float[])[-1f, 1f])
        {
            float edge = side * ((width / 2f) - (StripWidth / 2f));
            TrackLooks.AddBox(road, EdgeLightName, new Vector3(StripWidth, StripHeight, length), new Vector3(edge, StripHeight / 2f, length / 2f), light);
            float postX = side * ((width / 2f) + PostOffset);
            for (float z = PostSpacing / 2f; z < length; z += PostSpacing)
            {
                TrackLooks.AddBox(road, LightPostName, PostSize, new Vector3(postX, PostSize.Y / 2f, z), light);
            }
        }
    }
}
