namespace YearRacer.Game.UI;

/// <summary>The settings button layer, shown in the menu, during a run and while paused.</summary>
public sealed class SettingsPanel : UIPanel
{
}
