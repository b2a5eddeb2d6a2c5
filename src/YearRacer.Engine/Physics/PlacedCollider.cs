using YearRacer.Engine.Core;

namespace YearRacer.Engine.Physics;

/// <summary>
/// What a pair test reads of one placed collider, side by side: a partner met in a long level is out of the caches, and
/// one record costs two cache lines where a separate array for each field cost one line per field.
/// </summary>
internal struct PlacedCollider
{
    /// <summary>The collider's object, so colliders of one object are told apart without reaching into the collider.</summary>
    public SceneObject? Owner;

    public int Layer;
    public bool IsTrigger;
    public bool HasBody;
    public WorldShape Shape;
}
