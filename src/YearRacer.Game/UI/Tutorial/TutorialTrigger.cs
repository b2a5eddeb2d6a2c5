using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.UI.Tutorial;

/// <summary>
/// A trigger volume that shows its tutorial page when the player's car enters it, then switches itself off, so it
/// fires once. A page may name its highlighted object instead of holding it (<see cref="targetName"/>): the object is
/// looked up when the page is shown, so it can be something made after the trigger.
/// </summary>
public sealed class TutorialTrigger : Component, ITriggerEnterHandler
{
    /// <summary>The page shown.</summary>
    public TutorialInfo tutorialInfo;

    /// <summary>The name of the object the page highlights when it holds no target itself, or null.</summary>
    public string? targetName;

    /// <inheritdoc/>
    public void OnTriggerEntered(Collider other)
    {
        if (!other.SceneObject.CompareTag(TagsAndLayers.PlayerTag) || TutorialManager.Instance is not { } manager)
        {
            return;
        }

        var page = tutorialInfo;
        if (page.targetObject is null && targetName is not null)
        {
            page.targetObject = World.FindObject(targetName)?.Transform;
        }

        manager.ShowTutorialInfo(page);
        SceneObject.SetActive(false);
    }
}
