/*
 * Checks how TrainSoundManager sets the volume, pitch and muting of the track sound and of the
 * engines' idle sounds. The train is a bare object outside the scene, so its vehicle lists and
 * leading vehicle are filled by hand through Vehicle. Speed and direction reach the manager
 * through statics on Utility, which Moving sets. The track sound has to be created with
 * InitTrackSound before an update can be examined.
 */
using Hillrail.Core;
using Hillrail.Tests.Engine;

namespace Hillrail.Tests.Core;

[Collection("StaticState")]
public sealed class TrainSoundTests : IDisposable
{
    private readonly TestRuntime game = new();
    private readonly Train train = new();
    private readonly TrainSoundManager sounds;

    public TrainSoundTests()
    {
        StaticState.Reset();
        sounds = game.Scene.CreateGameObject("TrainSoundManager").AddComponent<TrainSoundManager>();
        sounds.m_train = train;
    }

    public void Dispose()
    {
        game.Dispose();
        // Speed, direction and volume are static, so they are cleared afterwards as well and do
        // not leak into the next test.
        StaticState.Reset();
    }

    private BaseCar Vehicle(string name, bool engine = false)
    {
        var vehicle = game.Scene.CreateGameObject(name).AddComponent<BaseCar>();
        train.TrainCars.Add(vehicle);
        if (engine)
            train.TrainEngines.Add(vehicle);
        // The first vehicle created becomes the leading one; later calls leave it alone.
        train.FirstCar ??= vehicle;
        return vehicle;
    }

    private void Moving(float speed, int direction)
    {
        Utility.TrainSpeed = speed;
        Utility.TrainDirection = direction;
    }

    [Fact]
    public void InitTrackSound_LoopsARandomClipOnTheLeadingVehicleAtTheSoundLevel()
    {
        // The setting is a percentage, while the source's volume runs on a scale where 50 becomes
        // 0.5.
        Utility.SoundVolume = 50;
        var engine = Vehicle("Engine", engine: true);
        sounds.InitTrackSound();
        var source = sounds.tracksrc!;
        Assert.Same(engine.Transform, sounds.TrackSnd!.Transform.Parent);
        Assert.Equal(default, sounds.TrackSnd.Transform.LocalPosition);
        // The clip is picked at random, so the test can just require that it is one of the list.
        Assert.Contains(source.Clip, sounds.trcksnd);
        Assert.Equal((0.5f, true, true), (source.Volume, source.Loop, source.IsPlaying));
    }

    [Theory]
    [InlineData(0f, 1, true, 1f)]
    [InlineData(0.19f, 1, true, 1f)]
    [InlineData(0.2f, 1, false, 0.75f)]
    [InlineData(3f, 1, false, 1f)]
    [InlineData(3.6f, 1, false, 1.2f)]
    [InlineData(9f, 1, false, 1.5f)]
    [InlineData(-3f, 1, true, 1f)]
    [InlineData(3f, -1, true, 1f)]
    [InlineData(-3.6f, -1, false, 1.2f)]
    public void TrackSound_IsSilentBelowWalkingPaceForwardsAndPitchedToTheSpeed(float speed, int direction, bool muted, float pitch)
    {
        Vehicle("Engine", engine: true);
        sounds.InitTrackSound();
        // What counts is speed × direction: -3.6 at direction -1 is 3.6 forwards. Below 0.2 the
        // sound is muted and keeps its pitch; otherwise the pitch is a third of that speed, held
        // between 0.75 and 1.5, so 3.6 gives 1.2 and 9 gives 1.5.
        Moving(speed, direction);
        sounds.UpdateTrainSounds();
        Assert.Equal(muted, sounds.tracksrc!.Mute);
        Assert.Equal(pitch, sounds.tracksrc.Pitch, 4);
    }

    [Fact]
    public void TrackSound_MovesToTheNextLeadingVehicle()
    {
        var engine = Vehicle("Engine", engine: true);
        var car = Vehicle("Car");
        sounds.InitTrackSound();
        // The sound object is a child of this engine, so it must be moved to the car and be
        // playing there after the update.
        engine.GameObject.SetActive(false);
        train.FirstCar = car;
        sounds.UpdateTrainSounds();
        Assert.Same(car, sounds.tmp);
        Assert.Same(car.Transform, sounds.TrackSnd!.Transform.Parent);
        Assert.True(sounds.tracksrc!.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0f, 1, false, 0.75f)]
    [InlineData(true, 0f, 1, true, 0.75f)]
    [InlineData(true, 0.5f, -1, true, 0.75f)]
    [InlineData(true, 6f, 1, false, 1.5f)]
    [InlineData(false, 4.5f, 1, false, 1.5f)]
    public void IdleSound_IsPitchedToTheSpeedAndSilentOnlyWithoutAnIdleLoopAtRest(bool noIdleSound, float speed, int direction, bool muted, float pitch)
    {
        // The car comes first on purpose: the index 0 passed below counts engines, not vehicles.
        Vehicle("Car");
        var engine = Vehicle("Engine", engine: true);
        // The engine's sound component is fetched after this first call; the second call then
        // applies the flag and the speed.
        sounds.PlayIdleSound(0);
        var sound = engine.GameObject.GetComponent<EngineSound>()!;
        sound.noIdleSound = noIdleSound;
        Moving(speed, direction);
        sounds.PlayIdleSound(0);
        // Silence is done by muting, so the source is still playing and can be heard again at
        // once.
        Assert.Equal((muted, true), (sound.source!.Mute, sound.source.IsPlaying));
        Assert.Equal(pitch, sound.source.Pitch, 4);
    }

    [Fact]
    public void SetVolume_ReachesTheTrackAndEveryEngine()
    {
        var engines = new[] { Vehicle("Engine0", engine: true), Vehicle("Engine1", engine: true) };
        sounds.InitTrackSound();
        // No idle sound was requested before, yet both engines must have a source that takes the
        // volume.
        sounds.SetVolume(0.3f);
        Assert.Equal(0.3f, sounds.tracksrc!.Volume);
        Assert.All(engines, e => Assert.Equal(0.3f, e.GameObject.GetComponent<EngineSound>()!.source!.Volume));
    }
}
