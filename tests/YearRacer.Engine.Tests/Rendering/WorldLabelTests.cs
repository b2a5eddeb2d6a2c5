using System.Numerics;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Rendering;

public class WorldLabelTests
{
    // The object stands at (10, 0, 5), turned a quarter to the right and twice as large: an offset is in its own space.
    [Theory]
    [InlineData(0f, 0f, 0f, 10f, 0f, 5f)]
    [InlineData(0f, 1f, 1f, 12f, 2f, 5f)]
    [InlineData(1f, 0f, 0f, 10f, 0f, 3f)]
    public void The_text_stands_at_its_offset_in_the_object_own_space(float x, float y, float z, float worldX, float worldY, float worldZ)
    {
        var world = new TestWorld().World;
        var label = world.CreateObject("gate").AddComponent<WorldLabel>();
        label.Transform.Position = new Vector3(10f, 0f, 5f);
        label.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        label.Transform.LocalScale = new Vector3(2f);

        label.Offset = new Vector3(x, y, z);

        Approx.Equal(new Vector3(worldX, worldY, worldZ), label.Position);
    }
}
