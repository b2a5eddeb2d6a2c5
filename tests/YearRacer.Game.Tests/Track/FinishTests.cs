/*
 * Checks the finish area: how its rows and doors are laid out, how doors break and pay, and how a
 * level is lost or won only once. Each test writes its own finish entry as JSON; Booted stops in
 * the menu, which is enough for layout, while Started also begins the run. Doors are hit and
 * touched by calling their handlers, except where the car itself drives into one. Payments are
 * checked in two steps, because the money lands only when its coin arrives.
 */
using System.Numerics;
using YearRacer.Game.Content;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Track;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.Track;

/// <summary>
/// The finish area from a level file, in the real scene: the finish object stands at z 150, rows follow every zGap.
/// The shipped income pays 10 per door.
/// </summary>
public class FinishTests
{
    private const float Income = 10f;

    [Fact]
    public void Rows_stand_zGap_apart_from_the_finish_on_with_their_doors_xGap_apart_and_showing_their_health()
    {
        var game = Booted("""{ "kind": "Finish", "position": [0, 0, 150], "xGap": 1.6, "zGap": 10, "doorHealth": [3, 5] }""");

        var rows = LevelManager.CurrentLevelObject!.GetComponentsInChildren<FinishDoors>();

        // The first row stands one gap beyond the finish object: 150 + 10 = 160, then 170.
        Assert.Equal([new Vector3(0f, 0.5f, 160f), new Vector3(0f, 0.5f, 170f)], rows.Select(row => row.Transform.Position));
        // Door positions are local to their row: one xGap to the left, the middle, one xGap to the
        // right.
        Assert.All(rows, row => Assert.Equal(
            [new Vector3(-1.6f, 1f, 0f), Vector3.Zero with { Y = 1f }, new Vector3(1.6f, 1f, 0f)],
            Doors(row).Select(door => door.Transform.LocalPosition)));
        // The health list has one entry per row, shared by the row's three doors.
        Assert.Equal(["3", "3", "3", "5", "5", "5"], rows.SelectMany(Doors).Select(door => door.text!.Text));
        Assert.NotNull(game);
    }

    [Fact]
    public void One_row_template_serves_every_row_when_the_list_holds_one()
    {
        // Four health values make four rows, while the mesh list names just one template.
        Booted("""{ "kind": "Finish", "position": [0, 0, 150], "xGap": 2, "zGap": 5, "doorHealth": [1, 2, 3, 4], "doorMesh": ["finish-row-steel"] }""");

        var rows = LevelManager.CurrentLevelObject!.GetComponentsInChildren<FinishDoors>();

        Assert.Equal(["finish-row-steel", "finish-row-steel", "finish-row-steel", "finish-row-steel"], rows.Select(row => row.SceneObject.Name));
    }

    [Fact]
    public void A_door_of_health_3_breaks_on_the_third_hit_pays_once_on_arrival_and_takes_no_more_hits()
    {
        var game = Started("""{ "kind": "Finish", "position": [0, 0, 150], "xGap": 1.6, "zGap": 10, "doorHealth": [3] }""");
        var door = FirstDoor();
        float money = PlayerStats.Money;

        door.OnShoot();
        door.OnShoot();
        Assert.True(door.IsStanding);
        door.OnShoot();
        // A fourth hit on the broken door. The health must stay at 0, and the single income below
        // shows that it adds no second payment.
        door.OnShoot();

        Assert.False(door.IsStanding);
        Assert.False(door.collapeObj!.ActiveSelf);
        Assert.Equal(0f, door.Health);
        Assert.Equal(money, PlayerStats.Money);
        game.StepSeconds(0.75);
        Assert.Equal(money + Income, PlayerStats.Money);
        // The run's ledger starts at zero for this level, so it holds exactly this one door's
        // income.
        Assert.Equal(Income, RunLedger.For(game.World).RunEarned);
    }

    [Fact]
    public void Hits_after_the_level_has_ended_do_not_lower_a_door()
    {
        Started("""{ "kind": "Finish", "position": [0, 0, 150], "xGap": 1.6, "zGap": 10, "doorHealth": [3] }""");
        var door = FirstDoor();

        // Ending the level comes first; the hit after it must leave both the health and the shown
        // number alone.
        FinalSceneController.Instance!.StartFinalScene();
        door.OnShoot();

        Assert.Equal(3f, door.Health);
        Assert.Equal("3", door.text!.Text);
    }

    [Fact]
    public void Eleven_doors_breaking_at_once_grow_the_coin_pool_to_eleven_and_the_money_lands_only_on_arrival()
    {
        // Four rows of three give twelve doors, enough to break eleven. With health 1, each falls
        // to one hit.
        var game = Started("""{ "kind": "Finish", "position": [0, 0, 150], "xGap": 1.6, "zGap": 10, "doorHealth": [1, 1, 1, 1] }""");
        var doors = LevelManager.CurrentLevelObject!.GetComponentsInChildren<FinishDoor>();
        float money = PlayerStats.Money;

        foreach (var door in doors.Take(11))
        {
            door.OnShoot();
        }

        // No frame passes between the hits, so no coin can land and be used again, and each
        // payment needs its own.
        Assert.Equal(11, game.UI.moneyPanel.PoolSize);
        game.StepSeconds(0.6);
        Assert.Equal(money, PlayerStats.Money);
        // At 0.6 s nothing has landed; at 0.75 s all eleven have, adding 110.
        game.StepSeconds(0.15);
        Assert.Equal(money + (11 * Income), PlayerStats.Money);
    }

    [Fact]
    public void A_car_touching_a_standing_door_loses_the_level_once_and_explodes()
    {
        var game = Started("""{ "kind": "Finish", "position": [0, 0, 150], "xGap": 1.6, "zGap": 10, "doorHealth": [3, 3] }""");
        var car = LevelManager.CurrentLevel!.playerController!;
        var rows = LevelManager.CurrentLevelObject!.GetComponentsInChildren<FinishDoors>();

        rows[0].door2.OnPlayerCollide();
        // A second collision and then an arrival follow the first touch. Only the first may decide
        // the level, so one failure is reported and no completion.
        rows[1].door1.OnPlayerCollide();
        FinalSceneController.Instance!.StartFinalScene();

        Assert.Equal(GameState.FinishFailure, GameManager.gameState);
        Assert.Equal(["level_started 1", "level_failed 1"], game.SdkLines());
        Assert.False(car.movement.Enabled);
        Assert.True(car.movement.explosionParticles!.IsPlaying);
        Assert.False(rows[0].door2.coll!.Enabled);
        // A lost level does not advance the index.
        Assert.Equal(1, LevelManager.LevelIndex);
    }

    // The car drives on at x 0 into the middle door of a row it cannot break: health 500.
    [Fact]
    public void A_car_that_cannot_break_the_door_in_its_way_drives_into_it_and_loses()
    {
        var game = Started("""{ "kind": "Finish", "position": [0, 0, 30], "xGap": 1.6, "zGap": 10, "doorHealth": [500] }""");
        var car = LevelManager.CurrentLevel!.playerController!;

        game.StepSeconds(5);

        Assert.Equal(GameState.FinishFailure, GameManager.gameState);
        // The row stands at z 40, 10 beyond the finish object, so the car must be stopped just
        // short of it.
        Assert.InRange(car.Transform.Position.Z, 36f, 40f);
        Assert.Equal(["level_started 1", "level_failed 1"], game.SdkLines());
    }

    [Fact]
    public void Arriving_at_the_end_twice_wins_once_and_the_car_stops_while_the_camera_takes_its_finish_placement()
    {
        var game = Started("""{ "kind": "Finish", "position": [0, 0, 150], "xGap": 1.6, "zGap": 10, "doorHealth": [1] }""");
        var car = LevelManager.CurrentLevel!.playerController!;
        var final = FinalSceneController.Instance!;

        final.StartFinalScene();
        final.StartFinalScene();
        // Read before any frame is stepped, so it is the place where braking begins; the car must
        // come to rest brakeDistance further on, and the second call must not add to that.
        float stoppedAt = car.Transform.Position.Z + final.brakeDistance;
        game.StepSeconds(2);

        Assert.Equal(GameState.FinishSuccess, GameManager.gameState);
        Assert.Equal(["level_started 1", "level_completed 1"], game.SdkLines());
        Assert.False(car.movement.Enabled);
        Assert.Equal(stoppedAt, car.Transform.Position.Z, 3);
        Assert.Equal(final.finishCameraPosition, CameraManager.MainCameraTransform!.LocalPosition);

        game.UI.GetPanel<FinishSuccessPanel>()!.continueButton.Click();
        game.StepUntil(GameState.Menu);
        // Continuing to the menu has to undo the finish placement, or the next run would start
        // with the wrong camera.
        Assert.Equal(CameraRig.CameraPosition, CameraManager.MainCameraTransform!.LocalPosition);
    }

    [Fact]
    public void The_winning_car_stands_in_the_middle_between_the_headline_and_the_continue_button_without_its_year()
    {
        var game = Started("""{ "kind": "Finish", "position": [0, 0, 150], "xGap": 1.6, "zGap": 10, "doorHealth": [1] }""");
        var car = LevelManager.CurrentLevel!.playerController!;
        // Moves the car off the centre line, so that standing in the middle is the work of the
        // final scene and not of a straight drive.
        car.Transform.LocalPosition += new Vector3(2.5f, 0f, 0f);
        FinalSceneController.Instance!.StartFinalScene();
        game.StepSeconds(2);
        // The panel's rectangles are read straight after this, so the layout has to be brought up
        // to date first.
        game.World.GetSystem<Engine.UI.UIEventSystem>()!.RefreshLayout();

        var camera = Engine.Rendering.Camera.FindMain(game.World)!;
        var seen = camera.WorldToScreen(car.Transform.Position + new Vector3(0f, 0.5f, 0f));
        var panel = game.UI.GetPanel<FinishSuccessPanel>()!;
        var title = panel.SceneObject.Transform.Find("Title")!.SceneObject.GetComponent<Engine.UI.UIRect>()!.ScreenRect;
        var button = panel.continueButton.GetComponent<Engine.UI.UIRect>()!.ScreenRect;
        float width = game.World.Screen.Width;

        Assert.Equal(0f, car.yearIndicator.yearText!.Alpha);
        Assert.InRange(seen.X, 0.42f * width, 0.58f * width);
        // The car must be in the middle half between the two centres, whichever is higher. With
        // centres at 800 and 200, that is 350 to 650.
        Assert.InRange(seen.Y, float.Min(title.Center.Y, button.Center.Y) + (0.25f * float.Abs(title.Center.Y - button.Center.Y)), float.Max(title.Center.Y, button.Center.Y) - (0.25f * float.Abs(title.Center.Y - button.Center.Y)));
    }

    private static GameHarness Booted(string finishEntry) => new GameHarness(content: TrackLevel.With(finishEntry)).BootToMenu();

    /// <summary>
    /// Steps one frame after the press, so that tests act on a level that is already running.
    /// </summary>
    private static GameHarness Started(string finishEntry)
    {
        var game = Booted(finishEntry);
        game.PressStart();
        game.StepFrames(1);
        return game;
    }

    private static FinishDoor FirstDoor() => LevelManager.CurrentLevelObject!.GetComponentInChildren<FinishDoor>()!;

    private static FinishDoor[] Doors(FinishDoors row) => [row.door1, row.door2, row.door3];
}
