namespace YearRacer.Engine.Core;

/// <summary>
/// An engine part that caches something derived from a transform's world placement (a placed shape, a laid-out
/// rectangle) and wants to hear when it may have changed instead of comparing every frame.
/// </summary>
internal interface ITransformWatcher
{
    /// <summary>
    /// The watched transform's world placement may have changed (itself or an ancestor moved);
    /// <paramref name="parentChanged"/> is true when the watched transform itself got a new parent.
    /// </summary>
    void TransformChanged(bool parentChanged);
}
