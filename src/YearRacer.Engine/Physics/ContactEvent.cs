namespace YearRacer.Engine.Physics;

/// <summary>A callback waiting for the dispatch: enters name their contact; exits say which sides are owed one.</summary>
internal readonly record struct ContactEvent(ContactEventKind Kind, Collider First, Collider Second, long Key, bool ToFirst, bool ToSecond);
