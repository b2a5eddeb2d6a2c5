using YearRacer.Game.Flow;

namespace YearRacer.Game.UI.Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>Closes the whole tutorial: the queue is dropped, the triggers still ahead are switched off, the page closes.</summary>
    public void SkipTutorial()
    {
        tutorialList?.Clear();
        Content?.GetComponent<TutorialContent>()?.Skip();
        CloseTutorialPage();
    }

    /// <summary>Clears the "Tutorial" key and makes the content again, so the tutorial's triggers show their pages anew.</summary>
    public void ReplayTutorial()
    {
        GameServices.Store.DeleteKey(TutorialKey);
        if (Content is { } content)
        {
            World.Destroy(content);
            _content = null;
        }

        StartIfNotSeen();
    }
}
