using YearRacer.Engine.UI;
using YearRacer.Game.UI;
using YearRacer.Game.UI.Tutorial;

namespace YearRacer.Autoplay;

internal sealed partial class AutoPlayer
{
    // A tutorial page closes through whichever close area it shows; otherwise the pause is the settings popup's.
    private static UIButton? PauseCloser(UIManager ui)
    {
        if (TutorialManager.Instance is { IsPageShown: true } tutorial)
        {
            var area = tutorial.areaCloseTutorialPanel.ActiveSelf ? tutorial.areaCloseTutorialPanel : tutorial.fullscreenCloseTutorialPanel;
            return area.GetComponent<UIButton>();
        }

        var popup = ui.settingsPanel.settingsPopup;
        return popup.IsShown ? popup.closeButton : null;
    }
}
