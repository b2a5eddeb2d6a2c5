using YearRacer.Engine.Audio;

namespace YearRacer.Engine.Tests.Audio;

/// <summary>An audio output that writes down what it was asked to do.</summary>
internal sealed class RecordingOutput : IAudioOutput
{
    public List<string> Calls { get; } = [];

    public float Volume { get; private set; } = -1f;

    public void Play(int id, AudioClip clip, bool loop) => Calls.Add($"play {id} {clip.Name}{(loop ? " loop" : "")}");

    public void Stop(int id) => Calls.Add($"stop {id}");

    public void SetVolume(float volume) => Volume = volume;
}
