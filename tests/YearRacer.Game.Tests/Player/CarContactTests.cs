/*
 * Moves track objects into and out of a car model's trigger volume and counts the calls their
 * components receive. The model stays at the origin, and TrackObject places each object 20 units
 * ahead, clear of the volume, so a contact begins only when a test calls MoveTo. Physics has to be
 * stepped after each move, because changing a position alone calls nobody. The nested Answer does
 * the counting.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Player;

// A car model with its trigger volume at the origin; track objects are moved onto it and away again.
public sealed class CarContactTests
{
    private readonly HeadlessWorld _world = new();

    public CarContactTests()
    {
        var model = _world.World.CreateObject("Model");
        // Shooting is switched off so that the model only takes part in contacts and needs no
        // projectiles.
        model.AddComponent<PlayerShoot>().shootActive = false;
        var volume = model.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(1.4f, 1.2f, 2.4f);
    }

    [Fact]
    public void A_touching_collider_calls_its_own_objects_answers_once_on_entry_and_once_on_leaving()
    {
        var pad = TrackObject("Pad", withCollider: true);
        var answer = pad.AddComponent<Answer>();

        MoveTo(pad, Vector3.Zero);
        // Ten frames of unbroken contact must still count as one entry; a call for each physics
        // step would push Entered above 1.
        _world.StepFrames(10);
        MoveTo(pad, new Vector3(0f, 0f, 20f));
        _world.StepFrames(10);

        Assert.Equal((1, 1), (answer.Entered, answer.Left));
    }

    [Fact]
    public void An_answer_on_a_parent_of_the_touching_collider_is_not_called()
    {
        var parent = TrackObject("Parent", withCollider: false);
        var answer = parent.AddComponent<Answer>();
        var child = _world.World.CreateObject("Child", parent.Transform);
        // The collider sits on the child and the answer on the parent, so only a search up the
        // hierarchy would find it, and the count of 0 shows that none is made.
        child.AddComponent<BoxCollider>();

        MoveTo(parent, Vector3.Zero);
        _world.StepFrames(10);

        Assert.Equal((0, 0), (answer.Entered, answer.Left));
    }

    /// <summary>
    /// Without a collider the object cannot be touched itself, which lets a test hang the collider
    /// on a child instead.
    /// </summary>
    private SceneObject TrackObject(string name, bool withCollider)
    {
        var track = _world.World.CreateObject(name);
        track.Transform.Position = new Vector3(0f, 0f, 20f);
        if (withCollider)
        {
            track.AddComponent<BoxCollider>();
        }

        return track;
    }

    private static void MoveTo(SceneObject track, Vector3 position) => track.Transform.Position = position;

    private sealed class Answer : Component, IPlayerCollideable, IPlayerCollideExitable
    {
        public int Entered;
        public int Left;

        public void OnPlayerCollide() => Entered++;

        public void OnPlayerCollideExit() => Left++;
    }
}
