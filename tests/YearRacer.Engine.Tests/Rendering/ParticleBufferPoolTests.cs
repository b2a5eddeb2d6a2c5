/*
 * Checks that particle buffers can pass from a destroyed effect to a new one without carrying old
 * particles along.
 */
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Rendering;

public class ParticleBufferPoolTests
{
    [Fact]
    public void An_effect_made_after_one_was_destroyed_starts_empty_and_emits_its_own_particles()
    {
        var test = new TestWorld(seed: 3);
        var old = test.World.CreateObject("old");
        var oldEffect = old.AddComponent<ParticleEffect>();
        oldEffect.Emit(40);
        test.World.Destroy(old);
        // Lets the destruction run its course before the next effect is made; otherwise the old
        // effect might still hold its buffer.
        test.StepSeconds(0.1);

        var fresh = test.World.CreateObject("fresh").AddComponent<ParticleEffect>();

        Assert.Equal(0, fresh.Particles.Length);
        fresh.Emit(5);
        Assert.Equal(5, fresh.Particles.Length);
        Assert.All(fresh.Particles.ToArray(), particle => Assert.Equal(0f, particle.Age));
        // The destroyed effect holds nothing of the buffer it gave back.
        Assert.Equal(0, oldEffect.Particles.Length);
    }
}
