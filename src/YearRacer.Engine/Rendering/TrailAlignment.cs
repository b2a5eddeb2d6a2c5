namespace YearRacer.Engine.Rendering;

/// <summary>How a trail's ribbon is turned.</summary>
public enum TrailAlignment
{
    /// <summary>Lying flat, its width horizontal and across the motion (skid marks on the road).</summary>
    Flat,

    /// <summary>Turned so its face is towards the camera (smoke and light streaks).</summary>
    FacingCamera,
}
