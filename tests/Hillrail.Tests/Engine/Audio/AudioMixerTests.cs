/*
 * Checks how decibel levels set on the mixer become the linear gain of a playing source. A test
 * sets parameters by name, then reads the result through AudioSource.EffectiveVolume, through the
 * volume the recording output was given, or straight from GroupGain. Parameters and groups are
 * separate things: a group gets its gain from the parameter it is routed to, with the master level
 * multiplied on top.
 */
using Hillrail.Engine.Audio;

namespace Hillrail.Tests.Engine.Audio;

public sealed class AudioMixerTests
{
    private static readonly AudioClip Clip = new("hum", new float[AudioClip.SampleRate]);

    /// <summary>
    /// Gain is 10^(dB/20), so -20 dB with a master of -6.0206 dB gives 0.1 × 0.5 = 0.05. At -80 dB
    /// the gain must be a true 0: the formula's 0.0001 would still show at four decimals. In the
    /// last case 2 × 0.5 = 1, so a group's gain may pass 1 before the master lowers it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(-6.0206f, 0f, 0.5f)]
    [InlineData(-20f, -6.0206f, 0.05f)]
    [InlineData(-80f, 0f, 0f)]
    [InlineData(-120f, 0f, 0f)]
    [InlineData(0f, -80f, 0f)]
    [InlineData(6.0206f, -6.0206f, 1f)]
    public void GroupAndMasterLevels_ReachTheSourcesVolume(float sfxDb, float masterDb, float gain)
    {
        using var rt = new TestRuntime();
        var output = new RecordingAudioOutput();
        rt.Runtime.Audio.Open(output, rt.Runtime.Log);
        var source = rt.Scene.CreateGameObject("horn").AddComponent<AudioSource>();
        source.Clip = Clip;
        source.Loop = true;
        source.Volume = 0.8f;
        source.Play();

        Assert.True(rt.Runtime.Audio.Mixer.SetFloat("SfxVolume", sfxDb));
        Assert.True(rt.Runtime.Audio.Mixer.SetFloat(AudioMixer.MasterParameter, masterDb));
        // The voice is already playing, so the step gives the system a frame in which to hand it
        // the new level.
        rt.Step(1);

        Assert.Equal(0.8f * gain, source.EffectiveVolume, 4);
        Assert.Equal(0.8f * gain, output.Volumes[1], 4);
    }

    [Fact]
    public void Groups_FollowOnlyTheirOwnParameter()
    {
        using var rt = new TestRuntime();
        var mixer = rt.Runtime.Audio.Mixer;
        var music = rt.Scene.CreateGameObject("music").AddComponent<AudioSource>();
        music.OutputGroup = AudioMixer.MusicGroup;
        var sfx = rt.Scene.CreateGameObject("sfx").AddComponent<AudioSource>();

        mixer.SetFloat("MusicVolume", -80f);

        Assert.Equal(0f, music.EffectiveVolume);
        Assert.Equal(1f, sfx.EffectiveVolume);
    }

    [Fact]
    public void AddedParameter_CarriesItsRoutedGroup()
    {
        var mixer = new AudioMixer();
        mixer.ExposeParameter("AmbienceVolume", -6.0206f);
        mixer.RouteGroup("Ambience", "AmbienceVolume");

        Assert.Equal(0.5f, mixer.GroupGain("Ambience"), 4);
        // A group without a route plays at full gain, whereas a route to an unknown parameter is
        // refused.
        Assert.Equal(1f, mixer.GroupGain("Unrouted"), 4);
        Assert.Throws<ArgumentException>(() => mixer.RouteGroup("Voices", "NoSuchVolume"));
    }

    [Fact]
    public void SetAndGet_ClampAndReportUnknownNames()
    {
        var mixer = new AudioMixer();

        Assert.True(mixer.SetFloat("MusicVolume", 50f));
        Assert.True(mixer.GetFloat("MusicVolume", out var loud));
        Assert.Equal(AudioMixer.MaxDecibels, loud);
        Assert.True(mixer.SetFloat("MusicVolume", -500f));
        Assert.True(mixer.GetFloat("MusicVolume", out var quiet));
        Assert.Equal(AudioMath.SilentDecibels, quiet);
        Assert.False(mixer.SetFloat("NoSuchVolume", 0f));
        Assert.False(mixer.GetFloat("NoSuchVolume", out _));
        // NaN has to be refused by itself, because clamping does not remove it.
        Assert.Throws<ArgumentOutOfRangeException>(() => mixer.SetFloat("MusicVolume", float.NaN));
    }
}
