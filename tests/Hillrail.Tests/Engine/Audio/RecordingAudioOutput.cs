using Hillrail.Engine.Audio;

namespace Hillrail.Tests.Engine.Audio;

/// <summary>An output that writes down what it is told; voices sound until stopped or until <see cref="Finish"/>.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    public List<string> Calls { get; } = [];

    public Dictionary<int, float> Volumes { get; } = [];

    public Dictionary<int, float> Pitches { get; } = [];

    public HashSet<int> Playing { get; } = [];

    public void Open() => Calls.Add("open");

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        Calls.Add($"play {voice} {clip.Name}{(loop ? " loop" : "")}");
        Playing.Add(voice);
        Volumes[voice] = volume;
        Pitches[voice] = pitch;
    }

    public void SetVolume(int voice, float volume) => Volumes[voice] = volume;

    public void SetPitch(int voice, float pitch) => Pitches[voice] = pitch;

    public void Stop(int voice)
    {
        Calls.Add($"stop {voice}");
        Playing.Remove(voice);
    }

    public bool IsPlaying(int voice) => Playing.Contains(voice);

    /// <summary>Lets a voice come to its natural end, as the device would.</summary>
    public void Finish(int voice) => Playing.Remove(voice);

    public void Dispose() => Calls.Add("dispose");
}
