namespace YearRacer.Engine.Physics;

/// <summary>
/// A callback waiting for the dispatch: enters name their contact (its place and pair key, so an ended one is known);
/// exits say which sides are owed one.
/// </summary>
internal readonly record struct ContactEvent(ContactEventKind Kind, Collider First, Collider Second, int Contact, long Key, bool ToFirst, bool ToSecond);
