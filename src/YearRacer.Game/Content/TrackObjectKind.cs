using YearRacer.Engine.Core;

namespace YearRacer.Game.Content;

/// <summary>
/// One kind of object a level file may place. <see cref="Read"/> validates the kind's own members of one entry when
/// the file is loaded and returns the step that builds that object under the level root in every copy of the level
/// (most kinds start from <see cref="TrackObjectPlacement.Create"/>).
/// </summary>
/// <param name="Kind">The value of the entry's "kind" member.</param>
/// <param name="DefaultName">The object's name when the entry gives none.</param>
/// <param name="Fields">The kind's own members, beside the common ones.</param>
/// <param name="Read">Reads the entry and returns its build step.</param>
public sealed record TrackObjectKind(
    string Kind,
    string DefaultName,
    IReadOnlyList<string> Fields,
    Func<JsonCursor, Action<Transform, TrackObjectPlacement>> Read);
