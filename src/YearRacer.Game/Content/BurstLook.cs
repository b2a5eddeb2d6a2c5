using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content;

/// <summary>A one-shot particle burst as the car's effects use it: how many, how fast and wide, how big, which colours.</summary>
public sealed record BurstLook(int Count, float Lifetime, float MinSpeed, float MaxSpeed, float Spread, float StartSize, float EndSize, string StartColor, string EndColor)
{
    /// <summary>Pulls the particles down, in units per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>
    /// A new effect of this look on <paramref name="owner"/>, its particles coming from <paramref name="offset"/> in the
    /// owner's own space (a point of a gate or a coin needs no object of its own).
    /// </summary>
    public ParticleEffect AddTo(SceneObject owner, Vector3 offset = default)
    {
        var effect = ApplyTo(owner.AddComponent<ParticleEffect>());
        effect.Offset = offset;
        return effect;
    }

    // One burst at the effect's start, fading out to the end colour.
    private ParticleEffect ApplyTo(ParticleEffect effect)
    {
        effect.Duration = Lifetime / 2f;
        effect.Bursts.Add(new ParticleBurst(0f, Count));
        effect.Lifetime = Lifetime;
        effect.MinSpeed = MinSpeed;
        effect.MaxSpeed = MaxSpeed;
        effect.SpreadAngle = Spread;
        effect.Gravity = Gravity;
        effect.StartSize = StartSize;
        effect.EndSize = EndSize;
        effect.StartColor = Color.FromHex(StartColor);
        effect.EndColor = Color.FromHex(EndColor).WithAlpha(0f);
        effect.MaxParticles = Count;
        return effect;
    }
}
