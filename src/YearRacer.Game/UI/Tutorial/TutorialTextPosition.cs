namespace YearRacer.Game.UI.Tutorial;

/// <summary>Where a tutorial page's text sits vertically.</summary>
public enum TutorialTextPosition
{
    Bottom = 0,
    Mid = 1,
    Top = 2,
}
