/*
 * Drives the speedometer, scene fader, smoke, light beam, countdown and camera manager in a bare
 * test scene, without the rest of the game. Most tests create a component through Add, call its
 * methods, step a number of frames and read its state; drawing is checked through a
 * RecordingPainter that keeps the calls made. Static state is reset before and after each test,
 * and the shared collection keeps these tests from running alongside others that use it.
 */
using Hillrail.Core;
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Tests.Engine;
using Hillrail.Tests.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core;

[Collection("StaticState")]
public sealed class EffectsTests : IDisposable
{
    private readonly TestRuntime game = new();

    public EffectsTests() => StaticState.Reset();

    public void Dispose()
    {
        game.Dispose();
        StaticState.Reset();
    }

    /// <summary>
    /// The component has already lived through one frame when it is returned, so the frame counts
    /// in the tests start after that one.
    /// </summary>
    private T Add<T>() where T : Component, new()
    {
        var component = game.Scene.CreateGameObject(typeof(T).Name).AddComponent<T>();
        game.Step();
        return component;
    }

    /// <summary>
    /// The text is the speed's size times ten without its sign, and red begins at 8 inclusive: 7.9
    /// stays white, while -8.44 shows 84 in red.
    /// </summary>
    [Theory]
    [InlineData(0f, "<color=white>0</color>mph", false)]
    [InlineData(7.9f, "<color=white>79</color>mph", false)]
    [InlineData(8f, "<color=white>80</color>mph", true)]
    [InlineData(-8.44f, "<color=white>84</color>mph", true)]
    [InlineData(10.3f, "<color=white>103</color>mph", true)]
    public void Speedo_ShowsTenTimesTheSpeedAndTurnsRedFromEight(float speed, string text, bool fast)
    {
        var speedo = Add<Speedo>();
        speedo.setSpeed(speed);
        Assert.Equal(text, speedo.speedo!.Content);
        Assert.Equal(fast ? Color.Red : Color.White, speedo.speedo.Color);
        Assert.Equal(fast, speedo.fireEffect!.ActiveSelf);
        Assert.Equal(fast, speedo.IsIconPulsing);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(8.4f)]
    [InlineData(18.5f)]
    public void Speedo_WritesTheSpeedOnADarkPlateBelowTheDial_ClearOfTheNeedle_AndReadable(float speed)
    {
        var speedo = Add<Speedo>();
        speedo.setSpeed(speed);
        var painter = new RecordingPainter();

        speedo.Draw(painter);

        var plate = Assert.Single(painter.Of("RoundedRect"));
        var dialBottom = speedo.Transform.Position.Y - Speedo.DialOuterRadius;
        // World y grows upwards, so Min.Y + Size.Y is the plate's top edge and must not rise above
        // the dial's lowest point.
        Assert.True(plate.Min.Y + plate.Size.Y <= dialBottom, $"the plate reaches {plate.Min.Y + plate.Size.Y}, over the dial's bottom at {dialBottom}");
        var texts = painter.Calls.Where(static c => c.Kind.EndsWith("Text", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(texts);
        foreach (var text in texts)
        {
            Assert.InRange(text.Min.X, plate.Min.X, plate.Min.X + plate.Size.X);
            // 4.5 is the WCAG AA minimum contrast for normal text.
            Assert.True(ContrastRatio.Of(text.Color, plate.Color) >= 4.5, $"'{text.Text}' in {text.Color} on {plate.Color}");
        }
    }

    /// <summary>
    /// The needle turns 18 degrees per unit of speed, negative being clockwise and the sign of the
    /// speed ignored: 10.2 * 18 = 183.6. That speed is still just below the quiver, which the next
    /// test meets at 10.3.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(5f, -90f)]
    [InlineData(-5f, -90f)]
    [InlineData(10.2f, -183.6f)]
    public void Speedo_SetsTheNeedleClockwiseBelowTheQuiver(float speed, float degrees)
    {
        var speedo = Add<Speedo>();
        speedo.setSpeed(speed);
        Assert.False(speedo.IsNeedleQuivering);
        Assert.Equal(degrees, speedo.NeedleDegrees, 3);
    }

    [Fact]
    public void Speedo_PastTheEndOfTheScale_QuiversUntilSlowerAgain()
    {
        var speedo = Add<Speedo>();
        Assert.Equal(Speedo.RestAngle, speedo.NeedleDegrees, 3);
        speedo.setSpeed(10.3f);
        game.Step(5);
        Assert.True(speedo.IsNeedleQuivering);
        // By the steady rule 10.3 would stand at -185.4; the quivering needle swings between -175
        // and -130 instead, with 0.01 allowed for rounding.
        Assert.InRange(speedo.NeedleDegrees, -175.01f, -129.99f);
        Assert.NotEqual(Color.White, speedo.speedometerIcon!.Color);

        // Five frames at the lower speed are enough to end the quiver, bring the needle to 2 * 18
        // = 36 degrees and clear the icon's tint.
        speedo.setSpeed(2f);
        game.Step(5);
        Assert.Equal(-36f, speedo.NeedleDegrees, 3);
        Assert.Equal(Color.White, speedo.speedometerIcon.Color);
    }

    [Fact]
    public void SceneFadeOut_FadesASecondLaterThenHidesTheCover()
    {
        var fader = Add<SceneFader>();
        fader.SceneFadeOut();
        // The checks fall at 54, 66 and 90 frames after the call: still waiting under a full
        // cover, partway through the fade, then finished and hidden.
        game.Step(54);
        Assert.Equal(("", 1f), (fader.fadeanim.State, fader.fadeanim.Alpha));
        game.Step(12);
        Assert.Equal(FadeAnimator.FadeOutState, fader.fadeanim.State);
        Assert.InRange(fader.fadeanim.Alpha, 0.05f, 0.95f);
        Assert.True(fader.GameObject.ActiveSelf);
        game.Step(24);
        Assert.False(fader.GameObject.ActiveSelf);
        Assert.Equal(0f, fader.fadeanim.Alpha);
    }

    /// <summary>
    /// Canvas units differ from window pixels. Both wide windows get a canvas 1440 high, so 2560 by
    /// 1080 becomes 2560 * 1440 / 1080 = 3413.33 wide.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080f, 1920f)]
    [InlineData(1280, 720, 2560f, 1440f)]
    [InlineData(2560, 1080, 3413.33f, 1440f)]
    public void TheFadeCover_CoversTheWholeWindow_AtAnyShape(int width, int height, float canvasWidth, float canvasHeight)
    {
        game.Runtime.Screen.Resize(width, height);
        var fader = Add<SceneFader>();
        var painter = new RecordingPainter();

        fader.DrawOverlay(painter);

        var cover = Assert.Single(painter.Of("Rect"));
        Assert.Equal(Vector2.Zero, cover.Min);
        Assert.Equal(canvasWidth, cover.Size.X, 1);
        Assert.Equal(canvasHeight, cover.Size.Y, 1);
    }

    [Fact]
    public void SceneFadeIn_ShowsTheCoverAndClosesItFasterThanNormal()
    {
        var fader = Add<SceneFader>();
        // Hiding first makes SceneFadeIn prove that it switches the object back on.
        fader.Hide();
        fader.SceneFadeIn();
        Assert.True(fader.GameObject.ActiveSelf);
        Assert.Equal((1.5f, 0f), (fader.fadeanim.speed, fader.fadeanim.Alpha));
        // Ten frames at speed 1.5 count as 15 and reach half cover, so the whole fade needs 20
        // frames; the 12 that follow run past its end.
        game.Step(10);
        Assert.Equal(0.5f, fader.fadeanim.Alpha, 2);
        game.Step(12);
        Assert.Equal(1f, fader.fadeanim.Alpha);
        Assert.False(fader.fadeanim.IsPlaying);
    }

    [Fact]
    public void FadeAnimator_RefusesAStateItDoesNotHave()
    {
        var error = Assert.Throws<ArgumentException>(() => new FadeAnimator().Play("SceneFadeSideways"));
        Assert.Contains("SceneFadeSideways", error.Message);
    }

    [Fact]
    public void Smoke_SitsOnTheChimneyAndStopsSmoothly()
    {
        var engine = game.Scene.CreateGameObject("Engine");
        var smoke = SmokeFXGroup.AttachTo(engine, 4);
        Assert.Equal(EnginePainter.ChimneyTop(4), smoke.Transform.LocalPosition);
        // Attaching alone emits nothing; puffs appear only after SmoothStart.
        game.Step(30);
        Assert.Equal(0, smoke.smokeParticles!.ParticleCount);

        smoke.SmoothStart();
        game.Step(60);
        var puffs = smoke.smokeParticles.ParticleCount;
        Assert.True(smoke.IsSmoking && puffs > 0);

        smoke.SmoothStop();
        // Stopping ends the emission but leaves the living puffs to die out, so some remain one
        // frame later and none after 150 more.
        game.Step(1);
        Assert.False(smoke.IsSmoking);
        Assert.InRange(smoke.smokeParticles.ParticleCount, 1, puffs);
        game.Step(150);
        Assert.Equal(0, smoke.smokeParticles.ParticleCount);
    }

    [Fact]
    public void LightBeam_StartsOffAndTurnsOnAndOff()
    {
        var beam = LightBeam.AttachTo(game.Scene.CreateGameObject("Engine"), new Vector2(1f, 0.5f));
        Assert.False(beam.GameObject.ActiveSelf);
        beam.TurnOn();
        Assert.True(beam.IsActiveAndEnabled);
        beam.TurnOff();
        Assert.False(beam.GameObject.ActiveSelf);
    }

    [Fact]
    public void CountDown_TicksEachCountRingsAtTheEndAndHides()
    {
        // Set before the component exists, because the source's volume is checked with no further
        // frame in between.
        Utility.SoundVolume = 50;
        var countdown = Add<CountDown>();
        var source = countdown.count_sound_src!;
        Assert.Equal(0.175f, source.Volume, 4);
        countdown.EachCount();
        Assert.Equal((countdown.count_snd, true), (source.Clip, source.IsPlaying));
        countdown.EndedCountDown();
        // Both sounds share one source, so the closing ring takes the place of the tick's clip.
        Assert.Equal((countdown.go_snd, true), (source.Clip, source.IsPlaying));
        countdown.Hide();
        Assert.False(countdown.GameObject.ActiveSelf);
    }

    [Fact]
    public void CameraManager_PutsTheCameraOverTheTargetAtTheGarageHeight()
    {
        var camera = game.Scene.CreateGameObject("Camera").AddComponent<Hillrail.Engine.Rendering.Camera>();
        var manager = Add<CameraManager>();
        manager.m_camera = camera;
        // Only x is taken from the target: its y of 3 gives way to GarageY, and the camera sits at
        // z -10.
        manager.SetCameraPosition(game.Scene.CreateGameObject("Car", new Vector2(12.5f, 3f)));
        Assert.Same(manager, CameraManager.instance);
        Assert.Equal((new Vector2(12.5f, CameraManager.GarageY), -10f), (camera.Transform.Position, camera.Transform.Z));
    }
}
