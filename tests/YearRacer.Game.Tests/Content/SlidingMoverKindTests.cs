/*
 * Checks how a level file's "moveOnHit" and "moveOnPlayerCollide" members become movers on a car
 * part or a trap. SlidingLevel.Text builds a small level around the member text a test passes in,
 * the text goes to a temporary file and LevelLoader reads it from there. One test follows bad
 * members to the error they raise, the other instantiates a good level and inspects the components
 * on the resulting objects.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.Content;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Tests.Track;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Content;

public class SlidingMoverKindTests
{
    /// <summary>
    /// Each row gives the entry to edit, the member text, the path below that entry and a piece of
    /// the reason. A missing moveDirection is reported at the mover, having no place of its own,
    /// while a wrong or unknown member is reported at itself. An offset is refused under
    /// "moveOnHit" because that mover knows only moveDirection and speed.
    /// </summary>
    [Theory]
    [InlineData(SlidingLevel.PartEntry, "\"moveOnHit\": { \"speed\": 4 }", "moveOnHit", "the required member \"moveDirection\" is missing")]
    [InlineData(SlidingLevel.PartEntry, "\"moveOnHit\": { \"moveDirection\": [1, 0, 0], \"offset\": [0, 1, -10] }", "moveOnHit.offset", "unknown member; expected one of: moveDirection, speed")]
    [InlineData(SlidingLevel.PartEntry, "\"moveOnPlayerCollide\": { \"moveDirection\": [1, 0, 0], \"size\": [15, 2, -1] }", "moveOnPlayerCollide.size", "every side of the approach box must be greater than 0")]
    [InlineData(SlidingLevel.PartEntry, "\"moveOnHit\": [1, 0, 0]", "moveOnHit", "must be an object, found an array")]
    [InlineData(SlidingLevel.TrapEntry, "\"moveOnHit\": { \"moveDirection\": [1, 0, 0], \"speed\": -4 }", "moveOnHit.speed", "must be at least 0")]
    [InlineData(SlidingLevel.TrapEntry, "\"moveOnPlayerCollide\": { \"moveDirection\": [1, 0] }", "moveOnPlayerCollide.moveDirection", "must be an array of 3 numbers, found 2 items")]
    [InlineData(SlidingLevel.TrapEntry, "\"moveOnPlayerCollide\": { \"moveDirection\": [1, 0, 0], \"offset\": \"ahead\" }", "moveOnPlayerCollide.offset", "must be an array of 3 numbers, found the text \"ahead\"")]
    [InlineData(SlidingLevel.TrapEntry, "\"moveOnApproach\": { \"moveDirection\": [1, 0, 0] }", "moveOnApproach", "unknown member")]
    public void A_bad_sliding_member_of_a_part_or_a_trap_is_refused_naming_the_file_the_path_and_the_reason(int entry, string members, string member, string reason)
    {
        using var folder = new TempFolder();
        // The members go into the part or the trap, and the same entry number builds the expected
        // path, so a speed of -4 on the trap must be reported at the trap's moveOnHit.speed.
        string text = entry == SlidingLevel.PartEntry ? SlidingLevel.Text(partMembers: members) : SlidingLevel.Text(trapMembers: members);
        string file = folder.Write("sliding.json", text);

        var error = Assert.Throws<ContentLoadException>(() => LevelLoader.Load(file));

        Assert.Equal(file, error.File);
        Assert.Equal($"$.objects[{entry}].{member}", error.JsonPath);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_part_and_a_trap_carry_the_movers_their_entries_ask_for()
    {
        using var folder = new TempFolder();
        string file = folder.Write("sliding.json", SlidingLevel.Text(
            partMembers: "\"moveOnHit\": { \"moveDirection\": [1, 0, 0], \"speed\": 3 }",
            trapMembers: "\"moveOnPlayerCollide\": { \"moveDirection\": [0, 0, -1], \"offset\": [0, 1, -14], \"size\": [12, 2, 1] }"));
        var world = new World(seed: 1);

        // Load gives only a template; the components can be looked up once it is instantiated in a
        // world.
        var root = LevelLoader.Load(file).LevelTemplate.Instantiate(world);
        var part = root.GetComponentInChildren<CarPart>()!.SceneObject;
        var trap = root.GetComponentInChildren<Trap>()!.SceneObject;

        Assert.Equal((new Vector3(1f, 0f, 0f), 3f), (part.GetComponent<MoveOnHit>()!.moveDirection, part.GetComponent<MoveOnHit>()!.speed));
        // Each entry asks for one mover only, so the other must be absent: a mover is added on
        // request, not by default.
        Assert.Null(part.GetComponent<MoveOnPlayerCollide>());
        var approach = trap.GetComponent<MoveOnPlayerCollide>()!;
        // The trap's entry names no speed, so 5 is what the loader fills in; offset and size come
        // from the file.
        Assert.Equal((5f, new Vector3(0f, 1f, -14f), new Vector3(12f, 2f, 1f)), (approach.speed, approach.offset, approach.size));
        Assert.Null(trap.GetComponent<MoveOnHit>());
    }
}
