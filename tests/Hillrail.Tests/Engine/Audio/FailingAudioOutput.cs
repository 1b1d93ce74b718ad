/*
 * Throws MonoGame's missing-hardware exception on Open and counts the Play calls that arrive
 * anyway, so that a test can prove a failed device is left alone; the rest does nothing.
 */
using Hillrail.Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Hillrail.Tests.Engine.Audio;

/// <summary>An output whose device never opens, as on a machine without sound hardware.</summary>
public sealed class FailingAudioOutput : IAudioOutput
{
    public int PlayCalls { get; private set; }

    public void Open() => throw new NoAudioHardwareException("OpenAL device could not be initialized.");

    /// <summary>
    /// Counts rather than throws, leaving the verdict to the test.
    /// </summary>
    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop) => PlayCalls++;

    public void SetVolume(int voice, float volume)
    {
    }

    public void SetPitch(int voice, float pitch)
    {
    }

    public void Stop(int voice)
    {
    }

    public bool IsPlaying(int voice) => false;

    public void Dispose()
    {
    }
}
