using System.Globalization;
using YearRacer.Engine.UI;
using YearRacer.Game.Flow;

namespace YearRacer.Game.UI;

/// <summary>The heads-up display during a run: the level number, the car progress widget and the damage overlay.</summary>
public sealed class InGamePanel : UIPanel
{
    /// <summary>The level number line.</summary>
    public UILabel levelText = null!;

    /// <summary>The car progress widget.</summary>
    public UICars uICars = null!;

    /// <summary>The damage overlay whose alpha the traps fade; starts transparent.</summary>
    public UIImage damagedUI = null!;

    private int _shownLevel = -1;

    /// <inheritdoc/>
    protected override void OnShowPanel(bool withAnimation)
    {
        base.OnShowPanel(withAnimation);
        // Rewritten at every show, also when a pause ends.
        ShowLevelNumber();
    }

    /// <summary>Writes the level number line; the same number keeps its text (the loading screen writes it first, so a start makes no string).</summary>
    public void ShowLevelNumber()
    {
        int level = LevelManager.GameLevelIndex;
        if (level != _shownLevel)
        {
            _shownLevel = level;
            levelText.Text = string.Format(CultureInfo.InvariantCulture, "LEVEL {0}", level);
        }
    }
}
