/*
 * Checks that materials can be shared between renderers and still be changed for one of them, and
 * that the gate and fill looks read their named values correctly. GetMaterial gives a renderer its
 * own copy in place of the shared material, while SharedMaterial and MaterialForSubMesh show what
 * the renderer currently holds. The later tests work on materials and looks directly, without a
 * world.
 */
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

        // Asking for slot 1 swaps the renderer's entry for a copy, and the value is written to
        // that copy only.
        first.GetMaterial(1).SetFloat(MaterialLooks.GateProperty, 12f);

        Assert.Equal(12f, first.MaterialForSubMesh(1)!.GetFloat(MaterialLooks.GateProperty));
        // A second request must return the copy already made; a new one each time would drop the
        // value set above.
        Assert.Same(first.GetMaterial(1), first.GetMaterial(1));
        Assert.Equal(0f, shared.GetFloat(MaterialLooks.GateProperty));
        Assert.Same(shared, second.MaterialForSubMesh(1));
    }

    // Renderers given one material alone, or a prop's fixed array, share the array: a copy taken by one of them must
    // leave the others drawing the shared look.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_renderer_taking_its_copy_leaves_renderers_that_share_its_materials_alone(bool propArray)
    {
        var world = new TestWorld().World;
        var shared = new Material("fill", Color.White) { Look = MaterialLook.Fill };
        // The shared material sits in slot 0, so the same GetMaterial call reaches it whether the
        // renderers were given this array or the material alone.
        Material[] prop = [shared, new Material("rim", Color.Gray)];
        var renderers = new MeshRenderer[3];
        for (int i = 0; i < renderers.Length; i++)
        {
            renderers[i] = world.CreateObject($"r{i}").AddComponent<MeshRenderer>();
            if (propArray)
            {
                renderers[i].ShareMaterials(prop);
            }
            else
            {
                renderers[i].SetMaterials(shared);
            }
        }

        // The middle renderer takes the copy, so the ones set up before and after it can both be
        // checked for changes.
        renderers[1].GetMaterial().SetFloat(MaterialLooks.FillProperty, 0.5f);

        Assert.NotSame(shared, renderers[1].SharedMaterial);
        Assert.Equal(0.5f, renderers[1].SharedMaterial!.GetFloat(MaterialLooks.FillProperty));
        Assert.Same(shared, renderers[0].SharedMaterial);
        Assert.Same(shared, renderers[2].SharedMaterial);
        // The copy must go into an array of the renderer's own. Written into this one, it would
        // reach each renderer that shares it.
        Assert.Same(shared, prop[0]);
        Assert.False(shared.HasFloat(MaterialLooks.FillProperty));
    }

    [Fact]
    public void Named_values_are_kept_apart_by_name_and_a_copy_changes_alone()
    {
        var material = new Material("gate", Color.White);
        // An unset name reads as 0, so only HasFloat can tell it from a value that was set to 0.
        Assert.Equal(0f, material.GetFloat("_a"));
        Assert.False(material.HasFloat("_a"));

        material.SetFloat("_a", 1f);
        material.SetFloat("_b", 2f);
        material.SetFloat("_c", 3f);
        // Setting a known name again replaces its value and must leave "_b" and "_c" as they were.
        material.SetFloat("_a", 4f);
        // The copy takes over the values set so far; the later change to "_b" and the new "_d"
        // must not reach the material it came from.
        var copy = material.Clone();
        copy.SetFloat("_b", 5f);
        copy.SetFloat("_d", 6f);

        Assert.Equal((4f, 2f, 3f, 0f), (material.GetFloat("_a"), material.GetFloat("_b"), material.GetFloat("_c"), material.GetFloat("_d")));
        Assert.Equal((4f, 5f, 3f, 6f), (copy.GetFloat("_a"), copy.GetFloat("_b"), copy.GetFloat("_c"), copy.GetFloat("_d")));
        Assert.False(material.HasFloat("_d"));
    }

    [Theory]
    [InlineData(5f, 25f)]
    [InlineData(-5f, -25f)]
    public void Gate_look_is_green_for_gains_red_for_losses_and_brighter_further_from_zero(float small, float large)
    {
        var dim = MaterialLooks.GateColor(small);
        var bright = MaterialLooks.GateColor(large);
        // Both values of a case have the same sign, so one flag picks the channel for both: green
        // for gains, red for losses.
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

        // Clamping happens when the fraction is read: 1.7 is stored and comes back as a full 1.
        material.SetFloat(MaterialLooks.FillProperty, 1.7f);
        Assert.Equal(1f, MaterialLooks.FillFraction(material));
    }
}
