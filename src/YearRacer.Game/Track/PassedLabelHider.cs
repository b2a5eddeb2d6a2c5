using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Track;

/// <summary>
/// Hides the labels under a gate once the car has crossed the gate's plane. Labels are drawn over the scene, so a gate
/// just passed, now between the chase camera and the car, would otherwise write its numbers over the car.
/// </summary>
public sealed class PassedLabelHider : Component, IFrameUpdate
{
    private readonly List<WorldLabel> _labels = [];
    private bool _hidden;

    /// <summary>True once the labels are hidden.</summary>
    public bool IsHidden => _hidden;

    /// <inheritdoc/>
    protected override void OnStart() => SceneObject.GetComponentsInChildren(_labels, includeInactive: true);

    /// <inheritdoc/>
    public void OnUpdate()
    {
        if (_hidden || LevelManager.CurrentLevel?.playerController is not { } car || !car.IsAlive)
        {
            return;
        }

        if (Transform.InverseTransformPoint(car.Transform.Position).Z < 0f)
        {
            return;
        }

        _hidden = true;
        foreach (var label in _labels)
        {
            label.Alpha = 0f;
        }
    }
}
