/*
 * Adds up a distance each frame and sets the car's place from it and the world time. The camera
 * rig follows the distance alone, so the weaving shows on screen.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;

namespace YearRacer.Showcase;

/// <summary>Drives the showcase car down the road, weaving from side to side, and starts over at the end of the road.</summary>
internal sealed class ShowcaseDrive : Component, IFrameUpdate
{
    private float _distance;

    public float Speed { get; set; } = 7f;

    public float RoadLength { get; set; } = 70f;

    public Transform? CameraRig { get; set; }

    public TrailRenderer[] Trails { get; set; } = [];

    public void OnUpdate()
    {
        _distance += Speed * World.Time.DeltaTime;
        bool wrapped = _distance > RoadLength;
        if (wrapped)
        {
            // Subtracting keeps the overshoot: 70.1 becomes 0.1, not 0.
            _distance -= RoadLength;
        }

        float t = (float)World.Time.Time;
        float x = 2.2f * float.Sin(t * 1.3f);
        // Cosine is the slope of the sine above, so the nose points the way the car drifts.
        float heading = 25f * float.Cos(t * 1.3f);
        Transform.Position = new Vector3(x, 0f, _distance);
        Transform.EulerAngles = new Vector3(0f, heading, 0f);
        if (CameraRig is not null)
        {
            CameraRig.Position = new Vector3(0f, 0f, _distance);
        }

        if (wrapped)
        {
            // Without this a trail would stretch back over the whole road after the jump.
            foreach (var trail in Trails)
            {
                trail.Clear();
            }
        }
    }
}
