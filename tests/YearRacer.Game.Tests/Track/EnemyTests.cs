/*
 * Checks one enemy's life on a straight road: being shot, run into, swallowed by a gate, reskinned
 * by year, set sliding and turned into a ragdoll. Most tests call the enemy's handlers directly
 * while the game waits in the menu, which keeps the car and its projectiles out of the result; the
 * tests about play press start first. Boot builds a copy of the content around the enemy's JSON
 * members, and Dispose removes that copy and restores the culture.
 */
using YearRacer.Engine.Physics;
using YearRacer.Game.Economy;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Track;

// The shipped configuration: income 10 per enemy, fire rate 2, range 40, starting year 1900.
public sealed class EnemyTests : IDisposable
{
    private const float Income = 10f;

    private readonly CultureScope _culture = new("en-US");
    /// <summary>
    /// Set by whichever test loads content, and kept in a field so that Dispose releases it even
    /// when an assertion fails.
    /// </summary>
    private ContentCopy? _content;

    public void Dispose()
    {
        _content?.Dispose();
        _culture.Dispose();
    }

    [Fact]
    public void An_enemy_with_health_3_shows_2_and_1_and_pays_once_on_the_third_hit_when_the_money_lands()
    {
        var (game, enemy) = Boot("\"health\": 3");
        float wallet = PlayerStats.Money;
        // Counted before the first hit, so the equal count at the end shows that the hits and the
        // payment leave no objects behind.
        int objects = game.World.Objects.Count;

        enemy.OnShoot();
        Assert.Equal("2", enemy.healthText!.Text);
        enemy.OnShoot();
        Assert.Equal("1", enemy.healthText.Text);
        game.StepSeconds(1);
        Assert.Equal(wallet, PlayerStats.Money);

        enemy.OnShoot();
        Assert.False(enemy.IsAliveEnemy);
        Assert.False(enemy.coll!.Enabled);
        Assert.False(enemy.healthText.Transform.Parent!.SceneObject.ActiveSelf);
        // Brackets the landing: nothing is paid 0.65 s after the kill, and the income is there at
        // 0.75 s.
        game.StepSeconds(0.65);
        Assert.Equal(wallet, PlayerStats.Money);
        game.StepSeconds(0.1);
        Assert.Equal(wallet + Income, PlayerStats.Money);

        // Two more seconds leave room for a second payment, which must not come.
        game.StepSeconds(2);
        Assert.Equal(wallet + Income, PlayerStats.Money);
        Assert.Equal(objects, game.World.Objects.Count);
        Assert.StartsWith("Fall", enemy.anim!.CurrentState!.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void An_enemy_with_health_half_dies_on_the_first_hit()
    {
        var (_, enemy) = Boot("\"health\": 0.5");

        enemy.OnShoot();

        Assert.False(enemy.IsAliveEnemy);
        // The remaining count stops at 0, although one hit takes more than the half point there
        // was.
        Assert.Equal(0, enemy.ShotsToKill);
    }

    [Fact]
    public void In_play_the_cars_projectiles_shoot_the_enemy_down_before_it_is_reached()
    {
        var (game, enemy) = Boot("\"health\": 3");
        float wallet = PlayerStats.Money;
        game.PressStart();

        game.StepSeconds(4);

        // Shot down, paid, and driven past without a bounce.
        Assert.False(enemy.IsAliveEnemy);
        Assert.Equal(wallet + Income, PlayerStats.Money);
        Assert.True(PlayerController.Instance!.Transform.Position.Z > EnemyLevel.EnemyZ);
    }

    // The car starts 36 units before an enemy it cannot shoot down in time; its year is raised to 1905 first.
    [Theory]
    [InlineData(2, 1903)]
    [InlineData(9, 1900)]
    public void Running_into_an_enemy_costs_years_down_to_the_starting_year_bounces_the_car_once_and_pays_nothing(int damage, int yearAfter)
    {
        // Damage 2 takes 1905 to 1903. Damage 9 would give 1896, so the starting year 1900 holds
        // it. Health 500 keeps the enemy standing until the car arrives.
        var (game, enemy) = Boot($"\"health\": 500, \"damage\": {damage}");
        float wallet = PlayerStats.Money;
        var car = PlayerController.Instance!;
        game.PressStart();
        car.year = 1905;

        int bounces = 0;
        float lastZ = car.Transform.Position.Z;
        bool forward = true;
        for (int frame = 0; frame < 360; frame++)
        {
            game.StepFrames(1);
            float z = car.Transform.Position.Z;
            // Counts a bounce where forward travel turns backward. Later frames of the same recoil
            // find the flag already false, so a recoil of many frames counts once; the small
            // margin ignores rounding.
            if (forward && z < lastZ - 1e-4f)
            {
                bounces++;
            }

            forward = z >= lastZ;
            lastZ = z;
        }

        Assert.False(enemy.IsAliveEnemy);
        Assert.Equal(1, bounces);
        Assert.Equal(yearAfter, car.year);
        Assert.Equal(wallet, PlayerStats.Money);
    }

    [Fact]
    public void A_year_gate_swallowing_the_enemy_hides_its_body_at_once_and_removes_it_two_seconds_later_without_pay()
    {
        var (game, enemy) = Boot("\"health\": 3");
        float wallet = PlayerStats.Money;

        enemy.OnDoorCollide();
        Assert.False(enemy.mesh!.ActiveSelf);
        Assert.False(enemy.coll!.Enabled);
        // Brackets the two seconds: still active at 1.9 s, gone at 2.1 s.
        game.StepSeconds(1.9);
        Assert.True(enemy.SceneObject.ActiveSelf);
        game.StepSeconds(0.2);

        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Equal(wallet, PlayerStats.Money);
        // Still idle, so the gate's removal does not pass through the death animation.
        Assert.Equal("Idle", enemy.anim!.CurrentState!.Name);
    }

    // Steps at 2000, 2005 and 2010; each line moves the car to a year and announces a model change.
    [Theory]
    [InlineData("2007", "1")]
    [InlineData("2007 2012", "1 2")]
    [InlineData("2012 2040 2003", "2 2 0")]
    [InlineData("1995 2005 1999", "0 1 0")]
    public void The_enemy_follows_the_cars_year_in_the_configured_steps_and_wears_the_steps_skin(string years, string steps)
    {
        _content = new ContentCopy(("01-enemy.json", EnemyLevel.Text("\"health\": 3")))
            .EditConfig("$.enemyYearList", "[{\"year\": 2000, \"skin\": \"enemy-1\"}, {\"year\": 2005, \"skin\": \"enemy-2\"}, {\"year\": 2010, \"skin\": \"enemy-3\"}]");
        var game = new GameHarness(content: _content.Load()).BootToMenu();
        var enemy = game.World.FindComponent<Enemy>()!;
        var car = PlayerController.Instance!;

        var seen = new List<string>();
        foreach (string year in years.Split(' '))
        {
            // The year is set before the announcement, and the index is read after it. 2007 has
            // passed 2000 and 2005, giving index 1; 2005 itself already counts as reached; 2040
            // stays on the last index, 2; 1995, before the first step, gives 0. Going back in
            // years lowers the index again.
            car.year = int.Parse(year, System.Globalization.CultureInfo.InvariantCulture);
            car.RaiseShapeShift();
            seen.Add(enemy.enemyIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(steps, string.Join(' ', seen));
        // Skin names count from 1 and the index from 0, so index 2 wears enemy-3.
        Assert.Equal($"enemy-{enemy.enemyIndex + 1}", enemy.smr!.Mesh!.Name);
    }

    [Fact]
    public void A_shot_wakes_the_sliding_of_an_enemy_that_slides_on_hit_and_its_death_stops_it()
    {
        var (game, enemy) = Boot("\"health\": 2, \"moveOnHit\": { \"moveDirection\": [1, 0, 0], \"speed\": 6 }");
        // Ten frames without movement show that the slide waits for the hit.
        game.StepFrames(10);
        Assert.Equal(0f, enemy.Transform.Position.X);

        enemy.OnShoot();
        game.StepSeconds(0.45);
        // 0.45 s at speed 6 is 2.7 units along x.
        Assert.InRange(enemy.Transform.Position.X, 2.6f, 2.8f);
        Assert.Equal("Run", enemy.anim!.CurrentState!.Name);

        // It leans forward into its run (the blend from the flinch ending), still facing the car that comes from -z.
        Assert.InRange(enemy.mesh!.Transform.LocalEulerAngles.X, 1f, 8.01f);
        Assert.True(enemy.mesh.Transform.Forward.Z < -0.9f, $"forward {enemy.mesh.Transform.Forward}");

        // The second hit uses up health 2, so from here the x must stay exactly where it is.
        enemy.OnShoot();
        float x = enemy.Transform.Position.X;
        game.StepSeconds(0.5);
        Assert.Equal(x, enemy.Transform.Position.X);
    }

    [Fact]
    public void The_ragdoll_switch_makes_the_body_parts_fall_to_the_road_and_back_to_the_animator()
    {
        var (game, enemy) = Boot("\"health\": 3");
        var ragdoll = enemy.GetComponent<RagdollController>()!;
        var arm = enemy.SceneObject.GetComponentsInChildren<PhysicsBody>().Single(body => body.SceneObject.Name == "ArmL");
        // While kinematic, the bodies take no part in the fall; the switch has to release all six
        // and later take them back.
        Assert.True(ragdoll.ragdollBodies.Length == 6 && ragdoll.ragdollBodies.All(body => body.IsKinematic));
        float armY = arm.Transform.Position.Y;

        ragdoll.EnableRagdoll();
        game.StepSeconds(1);

        Assert.True(ragdoll.IsRagdoll);
        // The animator has to be off during the fall, or it would go on posing the same parts.
        Assert.False(enemy.anim!.Enabled);
        Assert.True(arm.IsResting);
        Assert.True(arm.Transform.Position.Y < armY);

        ragdoll.DisableRagdoll();
        Assert.True(enemy.anim.Enabled);
        Assert.All(ragdoll.ragdollBodies, body => Assert.True(body.IsKinematic));
    }

    /// <summary>
    /// Takes the members to add to the enemy's JSON entry, without braces. The game is left in the
    /// menu, so a test that needs the car to drive must press start itself.
    /// </summary>
    private (GameHarness Game, Enemy Enemy) Boot(string enemyMembers)
    {
        _content = new ContentCopy(("01-enemy.json", EnemyLevel.Text(enemyMembers)));
        var game = new GameHarness(content: _content.Load()).BootToMenu();
        return (game, game.World.FindComponent<Enemy>()!);
    }
}
