using YearRacer.Engine.Core;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// The optional <c>movingObjects</c> and <c>rotator</c> members that scenery and obstacles may carry: a swing along
/// world axes toward a point (given under the level root, as positions are) and a steady turn about the object's own
/// axes.
/// </summary>
internal static class AmbientMoverFields
{
    /// <summary>The two members' names, for a kind's field list.</summary>
    public static readonly string[] Names = ["movingObjects", "rotator"];

    private static readonly string[] SwingFields = ["point", "speed", "X", "Y", "Z"];
    private static readonly string[] TurnFields = ["speed", "ForwardX", "ForwardY", "ForwardZ", "ReverseX", "ReverseY", "ReverseZ"];

    /// <summary>Reads both members of <paramref name="entry"/>; the step adds the movers they ask for to an object.</summary>
    public static Action<SceneObject> Read(JsonCursor entry)
    {
        var swing = entry.TryProperty("movingObjects", out var swingValue) ? ReadSwing(swingValue) : null;
        var turn = entry.TryProperty("rotator", out var turnValue) ? ReadTurn(turnValue) : null;
        return target =>
        {
            swing?.Invoke(target);
            turn?.Invoke(target);
        };
    }

    private static Action<SceneObject> ReadSwing(JsonCursor value)
    {
        value.AllowOnly(SwingFields);
        var point = value.Property("point").Vector3();
        float speed = value.FloatOr("speed", 2f);
        bool x = value.BoolOr("X", false);
        bool y = value.BoolOr("Y", false);
        bool z = value.BoolOr("Z", false);
        return target =>
        {
            var marker = target.World.CreateObject($"{target.Name} Swing Point", target.Transform.Parent);
            marker.Transform.LocalPosition = point;
            var mover = target.AddComponent<MovingObjects>();
            mover.point = marker;
            mover.speed = speed;
            (mover.X, mover.Y, mover.Z) = (x, y, z);
        };
    }

    private static Action<SceneObject> ReadTurn(JsonCursor value)
    {
        value.AllowOnly(TurnFields);
        float speed = value.FloatOr("speed", 0f);
        var flags = Array.ConvertAll(TurnFields[1..], name => value.BoolOr(name, false));
        return target =>
        {
            var rotator = target.AddComponent<Rotator>();
            rotator.speed = speed;
            (rotator.ForwardX, rotator.ForwardY, rotator.ForwardZ) = (flags[0], flags[1], flags[2]);
            (rotator.ReverseX, rotator.ReverseY, rotator.ReverseZ) = (flags[3], flags[4], flags[5]);
        };
    }
}
