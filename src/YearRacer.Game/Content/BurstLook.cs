using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content;

/// <summary>A one-shot particle burst as the car's effects use it: how many, how fast and wide, how big, which colours.</summary>
public sealed record BurstLook(int Count, float Lifetime, float MinSpeed, float MaxSpeed, float Spread, float StartSize, float EndSize, string StartColor, string EndColor)
{
    /// <summary>Pulls the particles down, in units per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>Gives <paramref name="effect"/> this look: one burst at its start, fading out to the end colour.</summary>
    public ParticleEffect ApplyTo(ParticleEffect effect)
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
