using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Game.Track;

/// <summary>Turns its object about its own axes at a steady rate; a forward and a reverse flag on one axis cancel.</summary>
public sealed class Rotator : Component, IFrameUpdate
{
    /// <summary>Degrees per second.</summary>
    public float speed;

    /// <summary>Turn positively about the object's own x axis.</summary>
    public bool ForwardX;

    /// <summary>Turn positively about the object's own y axis.</summary>
    public bool ForwardY;

    /// <summary>Turn positively about the object's own z axis.</summary>
    public bool ForwardZ;

    /// <summary>Turn negatively about the object's own x axis.</summary>
    public bool ReverseX;

    /// <summary>Turn negatively about the object's own y axis.</summary>
    public bool ReverseY;

    /// <summary>Turn negatively about the object's own z axis.</summary>
    public bool ReverseZ;

    /// <summary>One frame's turn, flag by flag in the order forward x, y, z, then reverse x, y, z.</summary>
    public void OnUpdate()
    {
        float step = speed * World.Time.DeltaTime;
        Turn(ForwardX, new Vector3(step, 0f, 0f));
        Turn(ForwardY, new Vector3(0f, step, 0f));
        Turn(ForwardZ, new Vector3(0f, 0f, step));
        Turn(ReverseX, new Vector3(-step, 0f, 0f));
        Turn(ReverseY, new Vector3(0f, -step, 0f));
        Turn(ReverseZ, new Vector3(0f, 0f, -step));
    }

    private void Turn(bool flagged, Vector3 euler)
    {
        if (flagged)
        {
            Transform.Rotate(euler);
        }
    }
}
