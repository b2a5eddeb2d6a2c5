/*
 * Drives the car through the canyon's drift and checks what changes while it lasts: the car's
 * parent, the camera rig, the place on screen, firing and the payments for a held angle. Tests put
 * the car at x 0, z 4 with StartAt, then wait with StepUntil for the movement state to enter or
 * leave Drifting. The payment test also needs a pressed pointer before the drift, and it watches
 * the money panel's coins after each dragged frame.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Paths;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Track;

public sealed class DriftTests
{
    private readonly DriftCanyon _level = new();

    private bool Drifting => _level.Movement.currentState == PlayerMovement.MovementStates.Drifting;

    [Fact]
    public void The_starter_hands_the_car_its_path_which_carries_it_at_the_cruising_speed_until_the_ender_returns_it_to_the_road()
    {
        var path = _level.Object("DriftStarter Path").Transform.Find("DriftPath")!.SceneObject.GetComponent<PathFollower>()!;
        _level.StartAt(0f, 4f);
        var road = _level.Car.Transform.Parent;

        _level.StepUntil(() => Drifting, "the drift");
        // The path carries the car by becoming its parent, so the original parent is kept above to
        // check that the ender gives back the same one.
        Assert.Same(path.Transform, _level.Car.Transform.Parent);
        Assert.Equal((10f, true), (path.Speed, path.Follow));
        float distance = path.Distance;
        _level.Game.StepSeconds(1);
        // At speed 10, one second adds 10 units of path.
        Assert.Equal(distance + 10f, path.Distance, 1);

        _level.StepUntil(() => !Drifting, "the drift end");
        Assert.Same(road, _level.Car.Transform.Parent);
        Assert.InRange(_level.Car.Transform.Position.Z, 146f, 150f);
        Assert.InRange(_level.Car.Transform.LocalPosition.X, -2f, 2f);
        distance = path.Distance;
        _level.Game.StepSeconds(0.5);
        // The follower runs on along its path after letting the car go: 0.5 s at speed 10 adds 5
        // units.
        Assert.Equal(distance + 5f, path.Distance, 1);
    }

    [Fact]
    public void The_camera_rig_follows_the_car_sideways_through_the_drift_and_eases_back_to_its_x_after_it()
    {
        var follower = CameraManager.CameraFollower!;
        _level.StartAt(0f, 4f);
        float restingX = follower.Transform.Position.X;

        // Waiting for more than 2 units of sideways travel gives the bound below something to
        // measure; near the resting x the rig would pass without following.
        _level.StepUntil(() => Drifting && float.Abs(_level.Car.Transform.Position.X + follower.offset.X - restingX) > 2f, "the car carried sideways");
        _level.Game.StepSeconds(0.3);
        // The rig trails the car by its smoothing, but far less than the car has gone aside.
        float aside = _level.Car.Transform.Position.X + follower.offset.X;
        // The rig may lag by at most 0.6 of the car's sideways travel. With the car 3 units aside,
        // the rig must be within 1.8 of it.
        Assert.InRange(float.Abs(follower.Transform.Position.X - aside), 0f, 0.6f * float.Abs(aside - restingX));

        _level.StepUntil(() => !Drifting, "the drift end");
        _level.Game.StepSeconds(0.5);
        Assert.Equal(restingX, follower.Transform.Position.X, 3);
        Assert.False(follower.followOnX);
    }

    [Fact]
    public void The_car_stays_in_the_open_middle_of_the_screen_below_the_hud_through_the_whole_drift()
    {
        _level.Object("Canyon Trap").SetActive(false);
        _level.StartAt(0f, 4f);
        _level.StepUntil(() => Drifting, "the drift");
        var camera = Engine.Rendering.Camera.FindMain(_level.Game.World)!;
        var screen = _level.Game.World.Screen;
        float lowest = float.MaxValue, highest = float.MinValue, left = float.MaxValue, right = float.MinValue;
        // The condition doubles as the sampler: it widens the extremes first and answers
        // afterwards, so the frame that ends the drift is measured too.
        _level.StepUntil(
            () =>
            {
                var seen = camera.WorldToScreen(_level.Car.Transform.Position);
                (lowest, highest) = (float.Min(lowest, seen.Y / screen.Height), float.Max(highest, seen.Y / screen.Height));
                (left, right) = (float.Min(left, seen.X / screen.Width), float.Max(right, seen.X / screen.Width));
                return !Drifting;
            },
            "the drift end");

        // Screen heights count from the bottom; the level line and the car progress widget take the top fifth.
        Assert.InRange(left, 0.2f, 0.8f);
        Assert.InRange(right, 0.2f, 0.8f);
        Assert.InRange(lowest, 0.25f, 0.72f);
        Assert.InRange(highest, 0.25f, 0.72f);
    }

    [Fact]
    public void Firing_pauses_for_the_whole_drift_and_resumes_at_its_end()
    {
        _level.StartAt(0f, 4f);
        var shoot = _level.Movement.graphics!.SceneObject.GetComponent<PlayerShoot>()!;

        _level.StepUntil(() => Drifting, "the drift");
        float timer = shoot.shootTimer;
        // The wait also ends if firing turns active or the timer changes at all, so the check that
        // the drift is over proves that neither happened before its end.
        int drifting = _level.StepUntil(() => !Drifting || shoot.shootActive || shoot.shootTimer != timer, "the drift end");

        Assert.False(Drifting);
        // More than 180 frames, three seconds at 60 a second, so the pause is not shown on a drift
        // too short to matter.
        Assert.True(drifting > 3 * 60);
        Assert.True(shoot.shootActive);
    }

    // A steady drag of 30 pixels a frame swings the model to the 65° limit within 13 frames; the first payment comes
    // when the angle passes 20°, the next ones about a second apart. The canyon trap is taken away: its spin would turn
    // the model through straight.
    [Fact]
    public void A_drift_held_above_20_degrees_for_3_5_s_pays_four_times()
    {
        _level.Object("Canyon Trap").SetActive(false);
        _level.StartAt(0f, 4f);
        _level.Pointer.Press(new Vector2(100f, 300f));
        _level.StepUntil(() => Drifting, "the drift");
        var model = _level.Movement.graphics!;
        var payments = CountPayments();

        // The cap of 60 frames keeps a model that does not turn from looping forever; the first
        // check in the next loop then fails.
        for (int frame = 0; frame < 60 && DriftAngle(model) <= 20f; frame++)
        {
            Drag(payments);
        }

        // 210 frames hold the angle: payments at about 0, 1, 2 and 3 s make four, and a fifth at 4
        // s falls outside.
        for (int frame = 0; frame < 3.5 * 60; frame++)
        {
            Drag(payments);
            Assert.True(DriftAngle(model) > 20f, $"the angle fell to {DriftAngle(model)} at frame {frame}");
        }

        // Still drifting, so the count was not cut short by the drift's end.
        Assert.True(Drifting);
        Assert.Equal(4, payments.Count);
    }

    /// <summary>
    /// Measured against the car's own forward, because the path turns the car as well.
    /// </summary>
    private float DriftAngle(Transform model) => Engine.Maths.Vectors.Angle(_level.Car.Transform.Forward, model.Forward);

    /// <summary>
    /// Looks after every single frame, so that a coin's change between active and inactive is seen.
    /// </summary>
    private void Drag(PaymentCounter payments)
    {
        _level.Pointer.MoveBy(new Vector2(30f, 0f));
        _level.Game.StepFrames(1);
        payments.Look();
    }

    private PaymentCounter CountPayments() => new(_level.Game.UI.moneyPanel.Transform);

    // A payment is a coin that starts flying to the counter: one of the panel's coins that turned active.
    private sealed class PaymentCounter(Transform panel)
    {
        /// <summary>
        /// Coins now in flight. One is dropped when seen inactive, so a coin used again counts as a
        /// new payment, while one still flying is not counted twice.
        /// </summary>
        private readonly HashSet<SceneObject> _flying = [];

        public int Count { get; private set; }

        public void Look()
        {
            foreach (var child in panel.Children)
            {
                var coin = child.SceneObject;
                if (coin.Name != "FlyingCoin")
                {
                    continue;
                }

                if (coin.ActiveSelf && _flying.Add(coin))
                {
                    Count++;
                }
                else if (!coin.ActiveSelf)
                {
                    _flying.Remove(coin);
                }
            }
        }
    }
}
