using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Game.Track;

/// <summary>
/// The finish area: lays out its rows of doors before the first frame, one row every <see cref="zGap"/> along the road
/// from the finish object, each from its own row template (or the last one when its entry is missing).
/// </summary>
public sealed class Finish : Component
{
    /// <summary>Sideways distance between neighbouring doors of a row.</summary>
    public float xGap;

    /// <summary>Distance between rows along the road, and from the finish object to the first row.</summary>
    public float zGap;

    /// <summary>The health of each door of a row, one entry per row in driving order.</summary>
    public List<int> doorHealth = [];

    /// <summary>Row templates, one per row; a missing or empty entry falls back to the last one.</summary>
    public List<Template?> doorMesh = [];

    /// <summary>Lays out the rows.</summary>
    protected override void OnStart()
    {
        var origin = Transform.Position;
        for (int i = 0; i < doorHealth.Count; i++)
        {
            var template = (i < doorMesh.Count ? doorMesh[i] : null) ?? doorMesh[^1]
                ?? throw new InvalidOperationException($"The finish '{SceneObject.Name}' has no row template for row {i}.");
            var position = new Vector3(origin.X, origin.Y + 0.5f, origin.Z + (zGap * (i + 1)));
            var row = template.Instantiate(World, position, Quaternion.Identity, Transform);
            var doors = row.GetComponent<FinishDoors>()
                ?? throw new InvalidOperationException($"The row template '{template.Name}' has no {nameof(FinishDoors)} on its root.");
            doors.InitDoors(doorHealth[i], xGap);
        }
    }
}
