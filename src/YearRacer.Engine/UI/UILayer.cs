namespace YearRacer.Engine.UI;

/// <summary>
/// The layer that marks UI elements. The physics layer table owns the names of all layers; this is the one number the
/// UI needs, kept here so the toolkit does not depend on physics.
/// </summary>
public static class UILayer
{
    /// <summary>The layer number of "UI".</summary>
    public const int Index = 5;

    /// <summary>The layer's name.</summary>
    public const string Name = "UI";
}
