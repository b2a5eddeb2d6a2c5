using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Foundation;

/// <summary>Plays its object's particle effect when handed out and returns the object to its pool once the last particle is gone.</summary>
public sealed class PooledEffect : Component, IFrameUpdate
{
    private ParticleEffect? _effect;

    /// <summary>Starts the effect afresh at the place it was handed out.</summary>
    protected override void OnEnabled()
    {
        _effect ??= GetComponent<ParticleEffect>();
        _effect?.Stop(clear: true);
        _effect?.Play();
    }

    /// <summary>Deactivates the object when the effect has nothing left to show.</summary>
    public void OnUpdate()
    {
        if (_effect is null || !_effect.IsEmittingOrLive)
        {
            SceneObject.SetActive(false);
        }
    }
}
