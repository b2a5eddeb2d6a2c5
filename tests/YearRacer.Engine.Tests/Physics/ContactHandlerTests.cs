/*
 * Moves a trigger sphere through a trigger box one unit per step and compares what recorders on
 * the box have logged. The first test adds, destroys or disables a second recorder at a chosen
 * moment of the contact, while the first recorder stays as a control. The second test starts with
 * no recorder on the box and adds one between two passes. Timing matters throughout: contacts are
 * delivered inside StepFrames, so a change made after that call can affect only later callbacks.
 */
using System.Numerics;

namespace YearRacer.Engine.Tests.Physics;

/// <summary>
/// Who hears a contact as the components of the receiver's object change: each callback reaches the handlers the object
/// holds at that moment, in component order, as a walk of its components would.
/// </summary>
public sealed class ContactHandlerTests
{
    // A trigger sphere steps along +z through a box at z = 4, one unit a step: in at step 4, out at step 5.
    private const int Steps = 8;

    [Theory]
    [InlineData("added before the contact", "first: enter Bullet, exit Bullet", "second: enter Bullet, exit Bullet")]
    [InlineData("added by the enter", "first: enter Bullet, exit Bullet", "second: enter Bullet, exit Bullet")]
    [InlineData("added while inside", "first: enter Bullet, exit Bullet", "second: exit Bullet")]
    [InlineData("destroyed while inside", "first: enter Bullet, exit Bullet", "second: enter Bullet")]
    [InlineData("disabled while inside", "first: enter Bullet, exit Bullet", "second: enter Bullet")]
    public void A_contact_reaches_the_handlers_the_object_holds_when_it_is_delivered(string change, string first, string second)
    {
        var scene = new PhysicsScene();
        var box = scene.Box("Box", new Vector3(0f, 0f, 4f), new Vector3(2f, 2f, 1f), trigger: true);
        var bullet = scene.Sphere("Bullet", Vector3.Zero, 0.2f, trigger: true);
        var one = PhysicsScene.Record(box);
        // These three cases need the second recorder from the start. The other two leave it null
        // until their own moment comes.
        ContactRecorder? two = change is "destroyed while inside" or "disabled while inside" or "added before the contact"
            ? PhysicsScene.Record(box)
            : null;
        if (change == "added by the enter")
        {
            // Runs while the enter is being delivered, and the expected row shows that the new
            // recorder still hears that same enter. The ??= keeps a repeated enter from adding
            // another.
            one.WhenEntered = _ => two ??= PhysicsScene.Record(box);
        }

        for (int step = 1; step <= Steps; step++)
        {
            bullet.Transform.Position = new Vector3(0f, 0f, step);
            scene.StepFrames();
            // By now the enter of step 4 has been delivered and the exit of step 5 has not, so the
            // change falls between them.
            if (step == 4)
            {
                switch (change)
                {
                    case "added while inside":
                        two = PhysicsScene.Record(box);
                        break;
                    case "destroyed while inside":
                        scene.World.Destroy(two);
                        break;
                    case "disabled while inside":
                        two!.Enabled = false;
                        break;
                }
            }
        }

        Assert.Equal(first, "first: " + string.Join(", ", one.Log));
        // The recorder must exist by now in whichever case ran. A destroyed one can still be read,
        // since its log is an ordinary list.
        Assert.Equal(second, "second: " + string.Join(", ", two!.Log));
    }

    [Fact]
    public void An_object_without_handlers_hears_nothing_and_one_given_a_handler_later_hears_the_next_contact()
    {
        var scene = new PhysicsScene();
        var box = scene.Box("Box", new Vector3(0f, 0f, 4f), new Vector3(2f, 2f, 1f), trigger: true);
        var bullet = scene.Sphere("Bullet", Vector3.Zero, 0.2f, trigger: true);
        // Recording on the bullet shows that the first pass really made contact although the box
        // had nobody to hear it.
        var flight = PhysicsScene.Record(bullet);
        for (int step = 1; step <= Steps; step++)
        {
            bullet.Transform.Position = new Vector3(0f, 0f, step);
            scene.StepFrames();
        }

        // The bullet stands at z = 8, clear of the box, so the new recorder can hear only the
        // return pass.
        var late = PhysicsScene.Record(box);
        // On the way back the sphere enters at z = 4 and leaves at z = 3, where its edge at 3.2 is
        // short of the face at 3.5.
        for (int step = Steps; step >= 0; step--)
        {
            bullet.Transform.Position = new Vector3(0f, 0f, step);
            scene.StepFrames();
        }

        Assert.Equal(["enter Bullet", "exit Bullet"], late.Log);
        Assert.Equal(["enter Box", "exit Box", "enter Box", "exit Box"], flight.Log);
    }
}
