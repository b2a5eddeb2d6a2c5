/*
 * Checks how a particle effect emits, moves and retires its particles. MakeEffect returns the
 * effect with its test world, because particles age and bursts fire only as that world is stepped.
 * Play starts the timed emission by rate and bursts, whereas Emit adds particles at once without
 * it. Lifetimes are chosen so that deaths do not disturb the counts in tests about emission.
 */
using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Rendering;

public class ParticleEffectTests
{
    private static (TestWorld Test, ParticleEffect Effect) MakeEffect()
    {
        var test = new TestWorld();
        var effect = test.World.CreateObject("sparks").AddComponent<ParticleEffect>();
        // Short enough for the burst test to outlive; tests that need particles to last set their
        // own value.
        effect.Lifetime = 0.5f;
        return (test, effect);
    }

    [Fact]
    public void A_burst_emits_its_count_once_and_the_particles_die_after_their_lifetime()
    {
        var (test, effect) = MakeEffect();
        effect.Duration = 0.2f;
        effect.Bursts.Add(new ParticleBurst(0f, 12));

        effect.Play();
        test.StepFrames(1);
        Assert.Equal(12, effect.ParticleCount);

        // About 0.4 s old, the particles are still within their lifetime of 0.5 s. The next 0.2 s
        // takes them past it, and the effect's own duration of 0.2 s is long over by then.
        test.StepSeconds(0.4);
        Assert.Equal(12, effect.ParticleCount);
        test.StepSeconds(0.2);
        Assert.Equal(0, effect.ParticleCount);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void Emission_rate_emits_that_many_per_second_within_the_cycle()
    {
        var (test, effect) = MakeEffect();
        effect.EmissionRate = 60f;
        effect.Duration = 1f;
        effect.Lifetime = 5f;

        effect.Play();
        // Runs twice the duration: 60 per second for 1 s gives 60, and the second half must add
        // none. With a lifetime of 5 s none has died yet.
        test.StepSeconds(2);

        Assert.Equal(60, effect.ParticleCount);
    }

    [Fact]
    public void A_looping_effect_repeats_its_bursts_every_cycle_until_stopped()
    {
        var (test, effect) = MakeEffect();
        effect.Looping = true;
        effect.Duration = 0.5f;
        effect.Lifetime = 10f;
        effect.Bursts.Add(new ParticleBurst(0.1f, 5));

        effect.Play();
        test.StepSeconds(1.3); // bursts at 0.1, 0.6 and 1.1 s
        Assert.Equal(15, effect.ParticleCount);

        effect.Stop();
        // Two more bursts would have fallen due in this second, at 1.6 and 2.1 s, so an unchanged
        // 15 shows that emission stopped while the living particles stayed.
        test.StepSeconds(1);
        Assert.Equal(15, effect.ParticleCount);
        effect.Stop(clear: true);
        Assert.Equal(0, effect.ParticleCount);
    }

    [Fact]
    public void Gravity_pulls_particles_down_and_size_and_colour_follow_their_life()
    {
        var (test, effect) = MakeEffect();
        effect.SpreadAngle = 0f;
        // Without a starting speed, gravity alone moves the particle.
        effect.MinSpeed = effect.MaxSpeed = 0f;
        effect.Gravity = 10f;
        effect.Lifetime = 1f;
        effect.StartSize = 1f;
        effect.EndSize = 0f;
        effect.StartColor = Color.White;
        effect.EndColor = Color.Black;

        effect.Emit(1);
        test.StepSeconds(0.5);

        var particle = effect.Particles[0];
        // The exact fall after 0.5 s is 10 × 0.5² / 2 = 1.25; the looser limit leaves room for
        // error from moving in steps.
        Assert.True(particle.Position.Y < -1f, $"fell to {particle.Position.Y}");
        Assert.Equal(0.5f, effect.SizeOf(particle), 1);
        Assert.Equal(0.5f, effect.ColorOf(particle).R, 1);
    }

    [Fact]
    public void Particles_leave_along_the_object_up_axis_within_the_spread()
    {
        var (test, effect) = MakeEffect();
        effect.Transform.EulerAngles = new Vector3(0, 0, -90); // up now points along +x
        effect.SpreadAngle = 10f;

        effect.Emit(50);

        foreach (var particle in effect.Particles)
        {
            // The cosine of 10° is about 0.985, so a direction at the edge of the spread still
            // passes.
            Assert.True(Vector3.Normalize(particle.Velocity).X > 0.98f);
        }

        _ = test;
    }

    // The offset is in the object's own space: turned, scaled and moved with it, as a child object there would be.
    [Fact]
    public void Particles_appear_at_the_offset_in_the_object_own_space()
    {
        var (_, effect) = MakeEffect();
        effect.Transform.Position = new Vector3(10f, 0f, 5f);
        effect.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        effect.Transform.LocalScale = new Vector3(2f);
        effect.Offset = new Vector3(0f, 1f, 1f);
        effect.Emit(3);

        Assert.Equal(3, effect.ParticleCount);
        foreach (var particle in effect.Particles)
        {
            // Scaling by 2 turns the offset (0, 1, 1) into (0, 2, 2), the quarter turn about y
            // takes +z to +x and gives (2, 2, 0), and adding the position gives (12, 2, 5).
            Approx.Equal(new Vector3(12f, 2f, 5f), particle.Position);
        }
    }

    [Fact]
    public void Play_on_enable_starts_with_the_object()
    {
        var (test, effect) = MakeEffect();
        effect.Bursts.Add(new ParticleBurst(0f, 3));
        effect.PlayOnEnable = true;

        // The object was already active when PlayOnEnable was set, so it is switched off and on to
        // be enabled afresh.
        effect.SceneObject.SetActive(false);
        effect.SceneObject.SetActive(true);
        test.StepFrames(1);

        Assert.Equal(3, effect.ParticleCount);
    }
}
