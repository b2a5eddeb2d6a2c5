using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Tests.Core;

/// <summary>
/// Writing the placement a transform already holds changes nothing: its world matrix and its children's stay as they
/// were (so watchers such as colliders and UI rectangles hear nothing), while a real change still reaches them.
/// </summary>
public class TransformRewriteTests
{
    private static readonly Dictionary<string, Action<Transform, bool>> Writes = new()
    {
        ["position"] = (t, change) => t.LocalPosition = change ? t.LocalPosition + Vector3.UnitX : t.LocalPosition,
        ["rotation"] = (t, change) => t.LocalRotation = change ? t.LocalRotation * Quaternion.CreateFromYawPitchRoll(0.3f, 0f, 0f) : t.LocalRotation,
        ["scale"] = (t, change) => t.LocalScale = change ? t.LocalScale * 2f : t.LocalScale,
    };

    public static TheoryData<string> WriteNames => [.. Writes.Keys];

    [Theory]
    [MemberData(nameof(WriteNames))]
    public void A_write_of_the_same_value_keeps_the_world_placement_of_the_object_and_its_children(string write)
    {
        var world = new World(1);
        var parent = world.CreateObject("parent").Transform;
        parent.LocalPosition = new Vector3(1f, 2f, 3f);
        parent.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.2f, 0.1f);
        var child = world.CreateObject("child", parent).Transform;
        child.LocalPosition = new Vector3(0f, 1f, 0f);
        int parentVersion = parent.WorldVersion;
        int childVersion = child.WorldVersion;

        Writes[write](parent, false);

        Assert.Equal(parentVersion, parent.WorldVersion);
        Assert.Equal(childVersion, child.WorldVersion);

        Writes[write](parent, true);

        Assert.NotEqual(parentVersion, parent.WorldVersion);
        Assert.NotEqual(childVersion, child.WorldVersion);
    }
}
