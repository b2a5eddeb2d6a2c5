/*
 * Checks how LevelLoader turns an enemy entry of a level file into an Enemy component, and how it
 * refuses a bad one. Each test writes a small level made by EnemyLevel.Text to a temporary folder
 * and loads it from there, so the path from JSON text to result is covered. Bad entries must end
 * in a ContentLoadException with file, path and reason; a good one is instantiated in a World and
 * its components are read back.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.Content;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Tests.Track;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Content;

public class EnemyKindTests
{
    /// <summary>
    /// A wrong value or unknown member is reported at its own path, but a missing member at the
    /// object that lacks it: without health the path is $.objects[2], not $.objects[2].health.
    /// </summary>
    [Theory]
    [InlineData("\"health\": \"3\"", "$.objects[2].health", "must be a number, found the text \"3\"")]
    [InlineData("\"health\": 3, \"armour\": 2", "$.objects[2].armour", "unknown member; expected one of: kind, name, position, rotation, health, damage")]
    [InlineData("\"damage\": 1", "$.objects[2]", "the required member \"health\" is missing")]
    [InlineData("\"health\": -2", "$.objects[2].health", "must be greater than 0, found -2")]
    [InlineData("\"health\": 0", "$.objects[2].health", "must be greater than 0, found 0")]
    [InlineData("\"health\": 3, \"damage\": -1", "$.objects[2].damage", "must be 0 or more model years, found -1")]
    [InlineData("\"health\": 3, \"damage\": 1.5", "$.objects[2].damage", "must be a whole number")]
    [InlineData("\"health\": 3, \"skinByYear\": 1", "$.objects[2].skinByYear", "must be true or false")]
    [InlineData("\"health\": 3, \"moveOnHit\": { \"moveDirection\": [1, 0, 0], \"sped\": 4 }", "$.objects[2].moveOnHit.sped", "unknown member; expected one of: moveDirection, speed")]
    [InlineData("\"health\": 3, \"moveOnHit\": { \"speed\": 4 }", "$.objects[2].moveOnHit", "the required member \"moveDirection\" is missing")]
    [InlineData("\"health\": 3, \"moveOnHit\": { \"moveDirection\": [1, 0, 0], \"speed\": -4 }", "$.objects[2].moveOnHit.speed", "must be at least 0")]
    [InlineData("\"health\": 3, \"moveOnPlayerCollide\": { \"moveDirection\": [1, 0], \"speed\": 4 }", "$.objects[2].moveOnPlayerCollide.moveDirection", "must be an array of 3 numbers")]
    [InlineData("\"health\": 3, \"moveOnPlayerCollide\": { \"moveDirection\": [1, 0, 0], \"size\": [15, 0, 1] }", "$.objects[2].moveOnPlayerCollide.size", "every side of the approach box must be greater than 0")]
    public void A_bad_enemy_entry_is_refused_naming_the_file_the_path_and_the_reason(string members, string expectedPath, string reason)
    {
        using var folder = new TempFolder();
        string file = folder.Write("01-enemy.json", EnemyLevel.Text(members));

        var error = Assert.Throws<ContentLoadException>(() => LevelLoader.Load(file));

        Assert.Equal(file, error.File);
        Assert.Equal(expectedPath, error.JsonPath);
        // A fragment is enough here: the unknown-member row stops its list at damage, though
        // skinByYear is a known member too.
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_full_enemy_entry_builds_an_enemy_with_its_movers()
    {
        using var folder = new TempFolder();
        string file = folder.Write("01-enemy.json", EnemyLevel.Text("""
            "health": 4, "damage": 3, "skinByYear": false,
            "moveOnHit": { "moveDirection": [1, 0, 0] },
            "moveOnPlayerCollide": { "moveDirection": [-1, 0, 0], "speed": 3, "offset": [0, 1, -14], "size": [12, 2, 1] }
            """));
        var world = new World(seed: 1);

        var root = LevelLoader.Load(file).LevelTemplate.Instantiate(world);
        // The enemy sits below the level root, so the search has to include children.
        var enemy = root.GetComponentInChildren<Enemy>()!;

        Assert.Equal((4f, 3, false), (enemy.health, enemy.damage, enemy.skinByYear));
        // The entry gives moveOnHit no speed, so 5 is the default that fills in; the approach
        // mover below states its own 3.
        Assert.Equal(5f, enemy.GetComponent<MoveOnHit>()!.speed);
        var approach = enemy.GetComponent<MoveOnPlayerCollide>()!;
        Assert.Equal((3f, new Vector3(0f, 1f, -14f), new Vector3(12f, 2f, 1f)), (approach.speed, approach.offset, approach.size));
    }
}
