using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void The_renderer_own_copy_changes_without_touching_the_shared_material()
    {
        var world = new TestWorld().World;
        var shared = new Material("gate", Color.White) { Look = MaterialLook.Gate };
        var first = world.CreateObject("a").AddComponent<MeshRenderer>();
        var second = world.CreateObject("b").AddComponent<MeshRenderer>();
        first.SetMaterials(new Material("frame", Color.Gray), shared);
        second.SetMaterials(new Material("frame", Color.Gray), shared);

        first.GetMaterial(1).SetFloat(MaterialLooks.GateProperty, 12f);

        Assert.Equal(12f, first.MaterialForSubMesh(1)!.GetFloat(MaterialLooks.GateProperty));
        Assert.Same(first.GetMaterial(1), first.GetMaterial(1));
        Assert.Equal(0f, shared.GetFloat(MaterialLooks.GateProperty));
        Assert.Same(shared, second.MaterialForSubMesh(1));
    }

    [Theory]
    [InlineData(5f, 25f)]
    [InlineData(-5f, -25f)]
    public void Gate_look_is_green_for_gains_red_for_losses_and_brighter_further_from_zero(float small, float large)
    {
        var dim = MaterialLooks.GateColor(small);
        var bright = MaterialLooks.GateColor(large);
        bool gain = small > 0f;

        Assert.True(gain ? dim.G > dim.R : dim.R > dim.G);
        float Strength(Color c) => gain ? c.G : c.R;
        Assert.True(Strength(bright) > Strength(dim));
    }

    [Fact]
    public void Fill_fraction_is_read_from_the_fill_property_and_clamped()
    {
        var material = new Material("part", Color.White) { Look = MaterialLook.Fill };
        material.SetFloat(MaterialLooks.FillProperty, 0.3f);
        Assert.Equal(0.3f, MaterialLooks.FillFraction(material));

        material.SetFloat(MaterialLooks.FillProperty, 1.7f);
        Assert.Equal(1f, MaterialLooks.FillFraction(material));
    }
}
