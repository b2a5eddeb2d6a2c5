using YearRacer.Engine.Audio;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Content.Sounds;

/// <summary>
/// The game's eleven sound clips, mixed in code once per process and shared by every load of the game scene. Mixing
/// takes a good part of a start, so it runs on another thread from when the first scene order is made, and the game
/// scene's first load waits only for what is left of it. Shots are short and soft because they repeat many times a second; the explosion is
/// the loudest; the drift squeal is a steady tone whose every part ends on a whole cycle, so it loops without a seam.
/// </summary>
internal sealed class GameSounds
{
    private static readonly Envelope Pluck = new(0.002f, 0.05f);
    private static readonly Envelope Bell = new(0.002f, 0.12f);
    private static readonly Lazy<GameSounds> Mixed = new(() => new GameSounds());
    private static readonly Lazy<Task> MixingAhead = new(() => Task.Run(() => Mixed.Value));

    private GameSounds()
    {
    }

    /// <summary>The clips, mixed on first use unless <see cref="MixAhead"/> has done it already.</summary>
    public static GameSounds Shared => Mixed.Value;

    /// <summary>Starts mixing the clips on another thread, once per process.</summary>
    public static void MixAhead() => _ = MixingAhead.Value;

    /// <summary>A rubber band snaps: a falling twang over a puff of air.</summary>
    public readonly AudioClip RockShoot = new ClipMixer(0.16f, seed: 11)
        .Tone(Waveform.Triangle, 420f, 140f, at: 0f, length: 0.16f, volume: 1f, Pluck)
        .Noise(3000f, 600f, at: 0f, length: 0.08f, volume: 0.9f, new Envelope(0.001f, 0.03f))
        .ToClip(nameof(SoundTable.RockShoot), peak: 0.45f);

    /// <summary>A bow string twangs and the arrow swishes away.</summary>
    public readonly AudioClip ArrowShoot = new ClipMixer(0.2f, seed: 12)
        .Tone(Waveform.Triangle, 520f, 490f, at: 0f, length: 0.2f, volume: 1f, new Envelope(0.002f, 0.06f))
        .Tone(Waveform.Sine, 1040f, 980f, at: 0f, length: 0.2f, volume: 0.3f, new Envelope(0.002f, 0.04f))
        .Noise(6000f, 1500f, at: 0.02f, length: 0.18f, volume: 0.7f, new Envelope(0.03f, 0.06f))
        .ToClip(nameof(SoundTable.ArrowShoot), peak: 0.4f);

    /// <summary>A quick dry pop.</summary>
    public readonly AudioClip BulletShoot = new ClipMixer(0.06f, seed: 13)
        .Tone(Waveform.Square, 880f, 220f, at: 0f, length: 0.06f, volume: 0.5f, new Envelope(0.001f, 0.015f))
        .Noise(4000f, 1000f, at: 0f, length: 0.06f, volume: 1f, new Envelope(0.001f, 0.012f))
        .ToClip(nameof(SoundTable.BulletShoot), peak: 0.3f);

    /// <summary>A rising whoosh over a low engine buzz.</summary>
    public readonly AudioClip RocketShoot = new ClipMixer(0.4f, seed: 14)
        .Noise(500f, 4000f, at: 0f, length: 0.4f, volume: 1f, new Envelope(0.05f, 0.2f))
        .Tone(Waveform.Saw, 110f, 220f, at: 0f, length: 0.35f, volume: 0.15f, new Envelope(0.02f, 0.15f))
        .ToClip(nameof(SoundTable.RocketShoot), peak: 0.45f);

    /// <summary>A two-note coin chime, the second note a fourth above the first.</summary>
    public readonly AudioClip CollectMoney = new ClipMixer(0.4f)
        .Tone(Waveform.Triangle, 988f, 988f, at: 0f, length: 0.08f, volume: 0.8f, new Envelope(0.002f, 0f))
        .Tone(Waveform.Triangle, 1319f, 1319f, at: 0.07f, length: 0.33f, volume: 0.8f, Bell)
        .Tone(Waveform.Sine, 2638f, 2638f, at: 0.07f, length: 0.2f, volume: 0.2f, Bell)
        .ToClip(nameof(SoundTable.CollectMoney), peak: 0.5f);

    /// <summary>A bright rising arpeggio: a major chord played upwards.</summary>
    public readonly AudioClip DoorPass = Arpeggio(nameof(SoundTable.DoorPass), [523.25f, 659.25f, 783.99f, 1046.5f], stepSeconds: 0.05f);

    /// <summary>A shimmering sweep up two octaves.</summary>
    public readonly AudioClip ShapeshiftVoice = new ClipMixer(0.55f, seed: 17)
        .Tone(Waveform.Triangle, 220f, 880f, at: 0f, length: 0.55f, volume: 1f, new Envelope(0.03f, 0.35f), vibratoHz: 12f, vibratoDepth: 0.04f)
        .Tone(Waveform.Sine, 440f, 1760f, at: 0f, length: 0.55f, volume: 0.35f, new Envelope(0.03f, 0.35f), vibratoHz: 12f, vibratoDepth: 0.04f)
        .Noise(9000f, 6000f, at: 0.1f, length: 0.45f, volume: 0.15f, new Envelope(0.1f, 0.15f))
        .ToClip(nameof(SoundTable.ShapeshiftVoice), peak: 0.4f);

    /// <summary>A crack, then a rumble that darkens as it fades, over a falling boom.</summary>
    public readonly AudioClip BlowUp = new ClipMixer(1.1f, seed: 18)
        .Noise(6000f, 2000f, at: 0f, length: 0.1f, volume: 0.6f, new Envelope(0.001f, 0.03f))
        .Noise(2500f, 120f, at: 0f, length: 1.1f, volume: 2f, new Envelope(0.005f, 0.4f))
        .Tone(Waveform.Sine, 80f, 30f, at: 0f, length: 0.7f, volume: 0.8f, new Envelope(0.005f, 0.2f))
        .ToClip(nameof(SoundTable.BlowUp), peak: 0.9f);

    /// <summary>
    /// A tyre squeal for looping: half a second in which the tones (1000 and 1500 Hz) and their 8 Hz wobble all
    /// complete whole cycles, at a steady level.
    /// </summary>
    public readonly AudioClip DriftVoice = new ClipMixer(0.5f)
        .Tone(Waveform.Triangle, 1000f, 1000f, at: 0f, length: 0.5f, volume: 0.7f, Envelope.Held, vibratoHz: 8f, vibratoDepth: 0.03f)
        .Tone(Waveform.Sine, 1500f, 1500f, at: 0f, length: 0.5f, volume: 0.3f, Envelope.Held, vibratoHz: 8f, vibratoDepth: 0.03f)
        .ToClip(nameof(SoundTable.DriftVoice), peak: 0.25f);

    /// <summary>A short cartoon "oof": a falling, wobbling hum with a puff of breath.</summary>
    public readonly AudioClip PersonHitVoice = new ClipMixer(0.22f, seed: 20)
        .Tone(Waveform.Triangle, 320f, 150f, at: 0f, length: 0.22f, volume: 1f, new Envelope(0.01f, 0.1f), vibratoHz: 30f, vibratoDepth: 0.05f)
        .Tone(Waveform.Saw, 320f, 150f, at: 0f, length: 0.22f, volume: 0.2f, new Envelope(0.01f, 0.08f), vibratoHz: 30f, vibratoDepth: 0.05f)
        .Noise(1200f, 400f, at: 0f, length: 0.06f, volume: 0.5f, new Envelope(0.002f, 0.02f))
        .ToClip(nameof(SoundTable.PersonHitVoice), peak: 0.5f);

    /// <summary>A metallic clink: two high, unrelated partials and a tick.</summary>
    public readonly AudioClip BulletHit = new ClipMixer(0.12f, seed: 21)
        .Tone(Waveform.Sine, 2100f, 2100f, at: 0f, length: 0.12f, volume: 1f, new Envelope(0.001f, 0.03f))
        .Tone(Waveform.Sine, 3350f, 3350f, at: 0f, length: 0.12f, volume: 0.5f, new Envelope(0.001f, 0.02f))
        .Noise(8000f, 3000f, at: 0f, length: 0.02f, volume: 0.6f, new Envelope(0.001f, 0.005f))
        .ToClip(nameof(SoundTable.BulletHit), peak: 0.4f);

    /// <summary>Puts every clip into its field of <paramref name="table"/>.</summary>
    public void Assign(SoundTable table)
    {
        table.RockShoot = RockShoot;
        table.ArrowShoot = ArrowShoot;
        table.BulletShoot = BulletShoot;
        table.RocketShoot = RocketShoot;
        table.CollectMoney = CollectMoney;
        table.DoorPass = DoorPass;
        table.ShapeshiftVoice = ShapeshiftVoice;
        table.BlowUp = BlowUp;
        table.DriftVoice = DriftVoice;
        table.PersonHitVoice = PersonHitVoice;
        table.BulletHit = BulletHit;
    }

    // Bell-like notes, each entering a step after the last and ringing on.
    private static AudioClip Arpeggio(string name, float[] notes, float stepSeconds)
    {
        const float ring = 0.3f;
        var mixer = new ClipMixer((stepSeconds * (notes.Length - 1)) + ring);
        for (int i = 0; i < notes.Length; i++)
        {
            mixer.Tone(Waveform.Sine, notes[i], notes[i], at: stepSeconds * i, length: ring, volume: 0.8f, Bell)
                .Tone(Waveform.Triangle, notes[i] * 2f, notes[i] * 2f, at: stepSeconds * i, length: ring, volume: 0.15f, Bell);
        }

        return mixer.ToClip(name, peak: 0.5f);
    }
}
