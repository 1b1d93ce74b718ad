/*
 * Drives AudioSource components and the AudioSystem behind them through a TestRuntime, with a fake
 * device in place of a real one. A source's calls pass through the system, which numbers each
 * sound as a voice and forwards it to the output that was opened; RecordingAudioOutput writes
 * those calls down, so the tests can compare their exact order. Time moves only when a test calls
 * Step, and the step counts fit frames of a sixtieth of a second. With no working device the
 * system is muted, yet sources still keep their own playing state.
 */
using Hillrail.Engine.Audio;

namespace Hillrail.Tests.Engine.Audio;

public sealed class AudioSystemTests
{
    /// <summary>
    /// A tenth of a second of silence, which is six frames at normal pitch. The tests share it, and
    /// its name is what shows up in the recorded calls.
    /// </summary>
    private static readonly AudioClip Tenth = new("tick", new float[AudioClip.SampleRate / 10]);

    [Fact]
    public void DeviceThatFailsToOpen_LeavesTheGameMuted_AndIsLoggedOnce()
    {
        using var rt = new TestRuntime();
        var audio = rt.Runtime.Audio;
        var device = new FailingAudioOutput();

        audio.Open(device, rt.Runtime.Log);
        // The second failure must add no further line to the log, which is what Assert.Single
        // checks below.
        audio.Open(new FailingAudioOutput(), rt.Runtime.Log);
        var source = rt.Scene.CreateGameObject("bell").AddComponent<AudioSource>();
        source.Clip = Tenth;
        source.Play();
        rt.Step(1);

        Assert.True(audio.IsMuted);
        // A device that failed to open must not be handed any voices.
        Assert.Equal(0, device.PlayCalls);
        Assert.Single(rt.Runtime.Log.Recent, line => line.Contains("no sound device") && line.Contains("NoAudioHardwareException"));
        // Being muted does not stop the source: it counts as playing for as long as it would with
        // sound.
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void WithoutADevice_TheSystemStaysMutedAndSilent()
    {
        using var rt = new TestRuntime();
        var source = rt.Scene.CreateGameObject("bell").AddComponent<AudioSource>();
        source.Clip = Tenth;
        source.Play();
        rt.Step(1);

        Assert.True(rt.Runtime.Audio.IsMuted);
        // Being muted without having tried a device is a normal state, so nothing is logged; only
        // a failed Open is.
        Assert.Empty(rt.Runtime.Log.Recent);
    }

    // The window host opens the device on another thread while the window opens, and takes it up before the game starts.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeviceOpenedOnAnotherThread_IsTakenUp_OrLeavesTheGameMutedWithOneLine(bool opens)
    {
        using var rt = new TestRuntime();
        var device = new RecordingAudioOutput();
        var failing = new FailingAudioOutput();

        rt.Runtime.Audio.Open(AudioSystem.OpenOnAnotherThread(opens ? device : failing), rt.Runtime.Log);
        // No frame is stepped between Open and this call, so the outcome of the other thread must
        // already be settled when Open returns.
        rt.Runtime.Audio.PlayOneShot(Tenth);

        Assert.Equal(!opens, rt.Runtime.Audio.IsMuted);
        // When the failing device is used, the recording one is never handed over, so its list
        // stays empty.
        Assert.Equal(opens ? ["open", "play 1 tick"] : Array.Empty<string>(), device.Calls);
        Assert.Equal(opens ? 0 : 1, rt.Runtime.Log.Recent.Count(line => line.Contains("no sound device") && line.Contains("NoAudioHardwareException")));
        Assert.Equal(0, failing.PlayCalls);
    }

    [Fact]
    public void Source_PlaysToTheEndOfItsClip_ThenStops()
    {
        using var rt = new TestRuntime();
        var output = Opened(rt);
        var source = rt.Scene.CreateGameObject("bell").AddComponent<AudioSource>();
        source.Clip = Tenth;

        source.Play();
        // Five frames are about 0.083 s of the 0.1 s clip, so it still sounds; the sixth brings it
        // to its end.
        rt.Step(5);
        Assert.True(source.IsPlaying);
        rt.Step(1);

        Assert.False(source.IsPlaying);
        // The recording output never ends a voice by itself, so this stop comes from the system
        // finding that the clip's time is up.
        Assert.Equal(["open", "play 1 tick", "stop 1"], output.Calls);
        Assert.Equal(0, rt.Runtime.Audio.VoiceCount);
    }

    [Fact]
    public void HigherPitch_EndsSooner()
    {
        using var rt = new TestRuntime();
        Opened(rt);
        var source = rt.Scene.CreateGameObject("bell").AddComponent<AudioSource>();
        source.Clip = Tenth;
        // At double pitch the clip lasts 0.05 s, which is three frames instead of six.
        source.Pitch = 2f;

        source.Play();
        rt.Step(2);
        Assert.True(source.IsPlaying);
        rt.Step(1);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoopingSource_PlaysUntilStopped()
    {
        using var rt = new TestRuntime();
        var output = Opened(rt);
        var source = rt.Scene.CreateGameObject("engine").AddComponent<AudioSource>();
        source.Clip = Tenth;
        source.Loop = true;

        source.Play();
        // Sixty frames go round the clip about ten times, so PlaybackTime has to wrap to stay
        // within one duration.
        rt.Step(60);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.PlaybackTime, 0f, Tenth.Duration);
        source.Stop();

        Assert.False(source.IsPlaying);
        // One play call covers all the rounds, because repeating is left to the device through the
        // loop flag.
        Assert.Equal(["open", "play 1 tick loop", "stop 1"], output.Calls);
    }

    [Fact]
    public void PlayAgain_CutsOffTheVoiceBefore()
    {
        using var rt = new TestRuntime();
        var output = Opened(rt);
        var source = rt.Scene.CreateGameObject("bell").AddComponent<AudioSource>();
        source.Clip = Tenth;

        source.Play();
        source.Play();

        // The old voice is stopped before the new one starts, and the new one gets a fresh number
        // instead of reusing 1.
        Assert.Equal(["open", "play 1 tick", "stop 1", "play 2 tick"], output.Calls);
    }

    [Fact]
    public void DisabledOrDestroyedSource_Stops()
    {
        using var rt = new TestRuntime();
        var output = Opened(rt);
        var first = rt.Scene.CreateGameObject("a").AddComponent<AudioSource>();
        var second = rt.Scene.CreateGameObject("b").AddComponent<AudioSource>();
        first.Clip = second.Clip = Tenth;
        first.Loop = second.Loop = true;
        first.Play();
        second.Play();

        first.Enabled = false;
        // No step follows, so both disabling and destroying must stop the voice at once. Both
        // sources loop, so neither could have ended on its own.
        rt.Scene.Destroy(second.GameObject);

        Assert.False(first.IsPlaying);
        Assert.False(second.IsPlaying);
        Assert.Empty(output.Playing);
    }

    [Fact]
    public void MuteAndPitchChanges_ReachThePlayingVoice()
    {
        using var rt = new TestRuntime();
        var output = Opened(rt);
        var source = rt.Scene.CreateGameObject("horn").AddComponent<AudioSource>();
        source.Clip = Tenth;
        source.Loop = true;
        source.Play();

        source.Mute = true;
        source.Pitch = 5f;
        // The step gives the system a frame in which to pass the new settings on to the voice.
        rt.Step(1);

        // Muting sends volume 0 but keeps the voice alive, and the pitch of 5 arrives cut to the
        // maximum.
        Assert.Equal(0f, output.Volumes[1]);
        Assert.Equal(AudioSource.MaxPitch, output.Pitches[1]);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void OneShot_IsLetGoWhenTheDeviceFinishesIt()
    {
        using var rt = new TestRuntime();
        var output = Opened(rt);
        var source = rt.Scene.CreateGameObject("coin").AddComponent<AudioSource>();
        source.Volume = 0.5f;

        source.PlayOneShot(Tenth, 0.5f);
        rt.Step(1);
        // The source's volume and the shot's own scale multiply: 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, output.Volumes[1], 4);
        // A one-shot does not make its source count as playing, though it does hold a voice in the
        // system.
        Assert.False(source.IsPlaying);
        Assert.Equal(1, rt.Runtime.Audio.VoiceCount);
        output.Finish(1);
        // The system notices that the device has finished only when it is next stepped.
        rt.Step(1);

        Assert.Equal(0, rt.Runtime.Audio.VoiceCount);
    }

    [Fact]
    public void PlayOnAwake_StartsWhenTheSceneWakes()
    {
        AudioSource? source = null;
        using var rt = new TestRuntime(scene =>
        {
            source = scene.CreateGameObject("music").AddComponent<AudioSource>();
            source.Clip = Tenth;
            source.Loop = true;
            // This is set after AddComponent and still takes effect, so waking must come after the
            // whole scene has been built.
            source.PlayOnAwake = true;
        });

        Assert.True(source!.IsPlaying);
    }

    [Fact]
    public void Play_WithoutAClip_Throws()
    {
        using var rt = new TestRuntime();
        var source = rt.Scene.CreateGameObject("silent").AddComponent<AudioSource>();

        // The message has to name the game object, so that the faulty source can be found in a
        // scene.
        var e = Assert.Throws<InvalidOperationException>(source.Play);
        Assert.Contains("silent", e.Message);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(2f, 1f)]
    public void Volume_IsClamped(float set, float expected)
    {
        using var rt = new TestRuntime();
        var source = rt.Scene.CreateGameObject("s").AddComponent<AudioSource>();
        source.Volume = set;
        Assert.Equal(expected, source.Volume);
    }

    [Theory]
    [InlineData(0f, AudioSource.MinPitch)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(9f, AudioSource.MaxPitch)]
    public void Pitch_IsClamped(float set, float expected)
    {
        using var rt = new TestRuntime();
        var source = rt.Scene.CreateGameObject("s").AddComponent<AudioSource>();
        source.Pitch = set;
        Assert.Equal(expected, source.Pitch);
    }

    /// <summary>
    /// Opens a recording device on the runtime. Call it before playing anything; it is also why the
    /// expected call lists begin with "open".
    /// </summary>
    private static RecordingAudioOutput Opened(TestRuntime rt)
    {
        var output = new RecordingAudioOutput();
        rt.Runtime.Audio.Open(output, rt.Runtime.Log);
        return output;
    }
}
