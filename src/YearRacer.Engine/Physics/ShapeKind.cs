namespace YearRacer.Engine.Physics;

/// <summary>
/// The two cores every collider reduces to: an oriented box, or a segment with a radius (a sphere is a segment of length
/// zero, a capsule a longer one).
/// </summary>
internal enum ShapeKind
{
    Box,
    Segment,
}
