namespace YearRacer.Engine.Physics;

/// <summary>
/// A callback waiting for the dispatch: enters name their contact (its place and pair key, so an ended one is known);
/// exits say which sides are owed one. The slots the two sides had when it was made let the dispatch see that a side
/// still takes part without reading the collider.
/// </summary>
internal readonly record struct ContactEvent(ContactEventKind Kind, Collider First, int FirstSlot, Collider Second, int SecondSlot, int Contact, long Key, bool ToFirst, bool ToSecond);
