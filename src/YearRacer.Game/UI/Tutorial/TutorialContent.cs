using YearRacer.Engine.Core;
using YearRacer.Game.Flow;

namespace YearRacer.Game.UI.Tutorial;

/// <summary>
/// The root of the tutorial content. Levels carry their tutorial triggers switched off; while the content exists it
/// switches on the triggers of each level once that level is in the scene, so a level shows its pages only in a
/// tutorial session. A skipped tutorial switches the remaining ones off and arms no more.
/// </summary>
public sealed class TutorialContent : Component, IFrameUpdate
{
    private readonly List<TutorialTrigger> _triggers = [];
    private Level? _armedLevel;
    private bool _skipped;

    /// <inheritdoc/>
    public void OnUpdate()
    {
        if (_skipped || LevelManager.CurrentLevel is not { } level || level == _armedLevel || !level.IsAlive)
        {
            return;
        }

        _armedLevel = level;
        SetTriggersActive(level, true);
    }

    /// <summary>Switches off the triggers of the current level and stops arming new ones.</summary>
    public void Skip()
    {
        _skipped = true;
        if (LevelManager.CurrentLevel is { } level && level.IsAlive)
        {
            SetTriggersActive(level, false);
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        // Triggers armed by this content must not outlive it.
        if (LevelManager.CurrentLevel is { } level && level.IsAlive && level == _armedLevel)
        {
            SetTriggersActive(level, false);
        }
    }

    private void SetTriggersActive(Level level, bool active)
    {
        _triggers.Clear();
        level.SceneObject.GetComponentsInChildren(_triggers, includeInactive: true);
        foreach (var trigger in _triggers)
        {
            trigger.SceneObject.SetActive(active);
        }
    }
}
