/*
 * Checks when a pair of colliders reports enter and exit, and to which side. Each test builds a
 * PhysicsScene, puts recorders on the colliders it listens to, moves or changes something between
 * steps, and compares the logs with the expected lines in order. Contacts change only while frames
 * are stepped, so a change made by a test shows up in the logs after the next StepFrames. The last
 * test compares the contact count with a plain check of every pair.
 */
using System.Numerics;

namespace YearRacer.Engine.Tests.Physics;

public sealed class TriggerContactTests
{
    // A projectile (trigger sphere) flies along +z at 0.5 units per step through a gate box at z = 10:
    //   z: 0 ........ 9.3 [enter] ... 10.7 [exit] ........ 30
    [Fact]
    public void A_projectile_passing_through_a_box_enters_and_exits_exactly_once_on_both_sides()
    {
        var scene = new PhysicsScene();
        var gate = PhysicsScene.Record(scene.Box("Gate", new Vector3(0f, 0f, 10f), new Vector3(4f, 2f, 1f)));
        var projectile = scene.Sphere("Bullet", Vector3.Zero, 0.2f, trigger: true);
        var flight = PhysicsScene.Record(projectile);

        var seenInside = new List<bool>();
        for (int i = 0; i < 60; i++)
        {
            // The move comes before the step, so step n sees the projectile at z = 0.5 × n; the 60
            // steps end at z = 30.
            projectile.Transform.Position += new Vector3(0f, 0f, 0.5f);
            scene.StepFrames();
            // A log of exactly one line means that the enter has been heard and the exit has not,
            // so this counts the steps spent inside.
            seenInside.Add(flight.Log.Count == 1);
        }

        Assert.Equal(["enter Gate", "exit Gate"], flight.Log);
        Assert.Equal(["enter Bullet", "exit Bullet"], gate.Log);
        // Inside from z = 9.5 to 10.5: three steps.
        Assert.Equal(3, seenInside.Count(inside => inside));
    }

    [Theory]
    [InlineData("collider disabled")]
    [InlineData("object inactive")]
    [InlineData("parent inactive")]
    public void Disabled_colliders_and_inactive_objects_report_nothing_until_they_take_part_again(string how)
    {
        var scene = new PhysicsScene();
        var box = PhysicsScene.Record(scene.Box("Box", Vector3.Zero, Vector3.One));
        var trigger = scene.Sphere("Trigger", Vector3.Zero, 0.5f, trigger: true);
        var log = PhysicsScene.Record(trigger);
        var parent = scene.World.CreateObject("Parent");
        trigger.Transform.SetParent(parent.Transform);
        // Each case returns a switch that takes the same trigger out of play and puts it back, so
        // the assertions below serve all three; the last arm is "parent inactive".
        Action<bool> takePart = how switch
        {
            "collider disabled" => on => trigger.Enabled = on,
            "object inactive" => on => trigger.SceneObject.SetActive(on),
            _ => on => parent.SetActive(on),
        };

        // Switched off before the first step, so there is no earlier contact whose exit could
        // appear in the logs.
        takePart(false);
        scene.StepFrames(5);
        Assert.Empty(log.Log);
        Assert.Empty(box.Log);

        // Nothing has moved, so the enter heard here can only come from the trigger taking part
        // again.
        takePart(true);
        scene.StepFrames();
        Assert.Equal(["enter Box"], log.Log);
        Assert.Equal(["enter Trigger"], box.Log);
    }

    [Theory]
    [InlineData("collider disabled")]
    [InlineData("object deactivated")]
    [InlineData("object destroyed")]
    public void A_collider_that_leaves_ends_its_contacts_and_only_the_partner_hears_the_exit(string how)
    {
        var scene = new PhysicsScene();
        var box = PhysicsScene.Record(scene.Box("Box", Vector3.Zero, Vector3.One));
        var trigger = scene.Sphere("Trigger", Vector3.Zero, 0.5f, trigger: true);
        var log = PhysicsScene.Record(trigger);
        // This step makes the contact that the switch below then ends; without it there would be
        // no exit to hear.
        scene.StepFrames();

        switch (how)
        {
            case "collider disabled":
                trigger.Enabled = false;
                break;
            case "object deactivated":
                trigger.SceneObject.SetActive(false);
                break;
            default:
                scene.World.Destroy(trigger.SceneObject);
                break;
        }

        // The extra steps show that the exit is reported once and not repeated while the collider
        // stays away.
        scene.StepFrames(3);

        Assert.Equal(["enter Trigger", "exit Trigger"], box.Log);
        Assert.Equal(["enter Box"], log.Log);
        // The logs alone would not reveal a contact that was still held after its exit had been
        // reported.
        Assert.Equal(0, scene.Physics.ContactCount);
    }

    [Theory]
    [InlineData("deactivates")]
    [InlineData("destroys")]
    [InlineData("disables")]
    [InlineData("shelves")]
    public void A_callback_that_removes_the_other_collider_keeps_the_step_going(string how)
    {
        // The gate was created first, so it hears each enter before the projectile does. The wing touches First only:
        //   gate z -0.1..0.1, First (r 0.2) z -0.2..0.2, wing z 0.13..0.23
        var scene = new PhysicsScene();
        var gate = PhysicsScene.Record(scene.Box("Gate", Vector3.Zero, new Vector3(4f, 2f, 0.2f)));
        // The callback removes the other collider in the middle of the step, while contacts of
        // that step are still being reported. The last arm is "disables".
        gate.WhenEntered = how switch
        {
            "deactivates" => other => other.SceneObject.SetActive(false),
            "destroys" => other => scene.World.Destroy(other.SceneObject),
            "shelves" => other => scene.World.Shelve(other.SceneObject),
            _ => other => other.Enabled = false,
        };
        var first = scene.Sphere("First", new Vector3(-1f, 0f, 0f), 0.2f, trigger: true);
        var firstLog = PhysicsScene.Record(first);
        var wing = PhysicsScene.Record(scene.Box("Wing", new Vector3(-1f, 0f, 0.18f), new Vector3(0.1f, 0.1f, 0.1f), trigger: true));
        // Stands at x = 1, two units from First and clear of the wing, so its contact with the
        // gate is independent of theirs. It shows that the step goes on after First has been
        // removed.
        var second = scene.Sphere("Second", new Vector3(1f, 0f, 0f), 0.2f, trigger: true);

        scene.StepFrames();
        // The gate hears both enters although its callback removed each partner. First hears
        // nothing, because it was already out of play when its own turn came.
        Assert.Equal(["enter First", "enter Second"], gate.Log);
        Assert.Empty(firstLog.Log);
        // The wing touched First in the same step but came after the gate's callback: that contact is gone, unheard of.
        Assert.Empty(wing.Log);
        // Whichever way the partner is removed, it must end up out of play, so this one check
        // holds for all four cases.
        Assert.False(second.IsActiveAndEnabled);

        // The removals happened inside the previous step; the gate hears their exits in this one,
        // in the order in which the pairs entered.
        scene.StepFrames();
        Assert.Equal(["enter First", "enter Second", "exit First", "exit Second"], gate.Log);
        Assert.Empty(firstLog.Log);
    }

    [Fact]
    public void A_collider_created_in_a_callback_takes_part_from_the_next_step()
    {
        var scene = new PhysicsScene();
        var gate = PhysicsScene.Record(scene.Box("Gate", Vector3.Zero, Vector3.One));
        var created = new List<string>();
        gate.WhenEntered = other =>
        {
            // "Late" also enters the gate, in the second step, and calls this again. Without the
            // guard that call would create yet another sphere.
            if (created.Count == 0)
            {
                created.Add("made");
                scene.Sphere("Late", Vector3.Zero, 0.3f, trigger: true);
            }
        };
        scene.Sphere("Early", Vector3.Zero, 0.3f, trigger: true);

        scene.StepFrames();
        // "Late" already overlaps the gate at this point, but it was created during the step and
        // so is not reported by it.
        Assert.Equal(["enter Early"], gate.Log);

        scene.StepFrames();
        Assert.Equal(["enter Early", "enter Late"], gate.Log);
    }

    [Fact]
    public void A_trigger_follows_its_parent_and_solid_pairs_without_a_body_report_nothing()
    {
        var scene = new PhysicsScene();
        var wall = PhysicsScene.Record(scene.Box("Wall", new Vector3(0f, 0f, 5f), Vector3.One));
        // Spans z 4.7 to 5.7 and so overlaps the wall, which spans 4.5 to 5.5. Neither is a
        // trigger, so neither name may turn up in the other's log.
        var solid = PhysicsScene.Record(scene.Box("Solid", new Vector3(0f, 0f, 5.2f), Vector3.One));
        var car = scene.World.CreateObject("Car");
        var sensor = scene.Sphere("Sensor", Vector3.Zero, 0.3f, trigger: true);
        sensor.Transform.SetParent(car.Transform);

        scene.StepFrames();
        // Only the parent moves. The sensor is carried to z = 4.5 and reaches 4.8, which touches
        // the wall from 4.5 and the solid box from 4.7.
        car.Transform.Position = new Vector3(0f, 0f, 4.5f);
        scene.StepFrames();

        Assert.Equal(["enter Sensor"], wall.Log);
        Assert.Equal(["enter Sensor"], solid.Log);
    }

    [Fact]
    public void Layers_that_do_not_meet_report_no_contact()
    {
        var scene = new PhysicsScene();
        var box = PhysicsScene.Record(scene.Box("Box", Vector3.Zero, Vector3.One));
        var trigger = scene.Sphere("Trigger", Vector3.Zero, 0.5f, trigger: true);
        trigger.SceneObject.Layer = 9;
        // The box keeps the layer it was created with, which the test takes to be 0. The pair is
        // switched off as (0, 9) and on again below as (9, 0), so the order of the two layers must
        // not matter.
        scene.Physics.LayerCollisions.Set(0, 9, collide: false);

        scene.StepFrames(3);
        Assert.Empty(box.Log);

        scene.Physics.LayerCollisions.Set(9, 0, collide: true);
        // The shapes have overlapped from the start, so allowing the layers to meet is enough to
        // begin the contact.
        scene.StepFrames();
        Assert.Equal(["enter Trigger"], box.Log);
    }

    [Fact]
    public void The_sweep_finds_exactly_the_touching_pairs_that_a_test_of_every_pair_finds()
    {
        var scene = new PhysicsScene();
        // The fixed seed repeats the same layout on every run. Positions and sizes draw from one
        // sequence, so adding or reordering a draw changes the whole scene and the number of
        // pairs.
        var random = new Random(7);
        var colliders = new List<YearRacer.Engine.Physics.Collider>();
        for (int i = 0; i < 300; i++)
        {
            // The shapes are strewn over 60 units of z but only 6 of x and 1 of y, so many of them
            // overlap.
            var at = new Vector3((random.NextSingle() * 6f) - 3f, random.NextSingle(), random.NextSingle() * 60f);
            bool trigger = i % 3 == 0;
            colliders.Add(i % 2 == 0
                ? scene.Box($"b{i}", at, new Vector3(0.5f + random.NextSingle(), 1f, 0.5f + (random.NextSingle() * 3f)), trigger)
                : scene.Sphere($"s{i}", at, 0.2f + (random.NextSingle() * 0.6f), trigger));
        }

        scene.StepFrames();

        int expected = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            // Starting at i + 1 visits each pair once and never pairs a collider with itself, to
            // match a count that holds one contact per pair.
            for (int j = i + 1; j < colliders.Count; j++)
            {
                // Pairs of two solids are left out because, without a body, they report no
                // contact.
                if ((colliders[i].IsTrigger || colliders[j].IsTrigger) && colliders[i].Overlaps(colliders[j]))
                {
                    expected++;
                }
            }
        }

        // Guards the comparison below, which would prove little if both counts were zero or very
        // small.
        Assert.True(expected > 50, $"the scene should be crowded, found {expected}");
        Assert.Equal(expected, scene.Physics.ContactCount);
    }
}
