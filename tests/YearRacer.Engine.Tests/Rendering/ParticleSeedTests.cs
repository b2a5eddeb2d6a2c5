/*
 * Checks that particle effects follow the world's seed: equal seeds replay equal particles, while
 * another seed or another effect in the same world gives different ones.
 */
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Rendering;

public class ParticleSeedTests
{
    // Two effects, each emitting 20 particles a second for half a second, in a world of the given seed.
    private static List<Particle> Run(int seed)
    {
        var test = new TestWorld(seed);
        var effects = new[] { "sparks", "smoke" }.Select(name =>
        {
            var effect = test.World.CreateObject(name).AddComponent<ParticleEffect>();
            effect.EmissionRate = 20f;
            effect.Duration = 0.5f;
            effect.EmitRadius = 1f;
            effect.SpreadAngle = 90f;
            effect.Play();
            return effect;
        }).ToList();
        test.StepSeconds(0.5);
        return [.. effects.SelectMany(effect => effect.Particles.ToArray())];
    }

    [Fact]
    public void A_seeded_world_replays_its_particles_exactly()
    {
        Assert.Equal(Run(seed: 7), Run(seed: 7));
        // Run builds a new world on each call, so the two lists share no state and match only
        // through the seed.
        Assert.NotEqual(Run(seed: 7), Run(seed: 8));
    }

    [Fact]
    public void Effects_in_the_same_world_draw_different_particles()
    {
        var particles = Run(seed: 7);

        // Run lists the sparks particles first and the smoke particles after them. With 10 from
        // each, the second half starts at the first smoke particle.
        Assert.NotEqual(particles.Take(10), particles.Skip(particles.Count / 2).Take(10));
    }

    [Fact]
    public void Particles_take_nothing_from_the_worlds_own_numbers()
    {
        var test = new TestWorld(seed: 7);
        var effect = test.World.CreateObject("sparks").AddComponent<ParticleEffect>();

        effect.Emit(50);

        // A fresh source of seed 7 gives its first number. If Emit drew from World.Random, the
        // world would already be further along the sequence.
        Assert.Equal(new RandomSource(7).Range(0, 1_000_000), test.World.Random.Range(0, 1_000_000));
    }
}
