/*
 * Plays interface sounds in the started game and checks which clip each audio source holds
 * afterwards. Interface sounds share one source, so a new one replaces the last, while the screen
 * tap and the music have sources of their own. Most tests call PlaySnd directly; one sends a tap
 * in as input and one only looks at the music that is already playing.
 */
using Hillrail.Engine.Input;
using Hillrail.Settings;
using Hillrail.Tests.Garage;

namespace Hillrail.Tests.Settings;

/// <summary>The interface sounds of the running game: one interface source, the screen tap on its own.</summary>
public class UISoundManagerTests : MainScreenTest
{
    private static UISoundManager Sounds => UISoundManager.Instance;

    [Fact]
    public void ASecondInterfaceSound_CutsTheFirst()
    {
        Sounds.PlaySnd(UISoundManager._SndType.OPEN);
        Sounds.PlaySnd(UISoundManager._SndType.CLOSE);
        Assert.Same(UISounds.Interface.Close, Sounds.m_snd_src!.Clip);
        Assert.True(Sounds.m_snd_src.IsPlaying);
    }

    [Fact]
    public void AScreenTap_DoesNotCutAnInterfaceSound()
    {
        Sounds.PlaySnd(UISoundManager._SndType.PURCHASE);
        Sounds.PlaySnd(UISoundManager._SndType.SCREENTAP);
        // The purchase clip must still be in the shared source after the tap; with a single source
        // for both, ScreenTap would be found here instead.
        Assert.Same(UISounds.Interface.Purchase, Sounds.m_snd_src!.Clip);
        Assert.True(Sounds.m_snd_src.IsPlaying);
        Assert.Same(UISounds.Interface.ScreenTap, Sounds.m_snd_tap_src!.Clip);
        Assert.True(Sounds.m_snd_tap_src.IsPlaying);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(15)]
    [InlineData(99)]
    public void CodesOutsideTheTable_PlayNothing(int code)
    {
        // A valid sound goes first so that LastPlayed and the clip have known values, and a code
        // outside the table must leave both as they are.
        Sounds.PlaySnd(UISoundManager._SndType.TAB);
        Sounds.PlaySnd((UISoundManager._SndType)code);
        Assert.Equal(UISoundManager._SndType.TAB, Sounds.LastPlayed);
        Assert.Same(UISounds.Interface.Tab, Sounds.m_snd_src!.Clip);
    }

    [Theory]
    [InlineData(UISoundManager._SndType.ADDCAR)]
    [InlineData(UISoundManager._SndType.WIN)]
    [InlineData(UISoundManager._SndType.LOSE)]
    public void TheCodesWithSeveralClips_PlayOneOfThem(UISoundManager._SndType code)
    {
        var clips = code switch
        {
            UISoundManager._SndType.ADDCAR => UISounds.Interface.AddCar,
            UISoundManager._SndType.WIN => UISounds.Interface.Win,
            _ => UISounds.Interface.Lose,
        };
        Sounds.PlaySnd(code);
        // Which clip is played may differ from run to run, so the test asks only that it belongs
        // to the set for this code.
        Assert.Contains(Sounds.m_snd_src!.Clip!, clips);
    }

    [Fact]
    public void ATapOnTheTrack_PlaysTheScreenTap()
    {
        // The tap enters as input for one frame, which covers the way from the input to the tap
        // source and not just PlaySnd.
        Rig.Step(new InputSnapshot(new(270f, 700f), true, false));
        Assert.Same(UISounds.Interface.ScreenTap, Sounds.m_snd_tap_src!.Clip);
        Assert.True(Sounds.m_snd_tap_src.IsPlaying);
    }

    [Fact]
    public void TheMusic_StartsWithTheSoundPlayer()
    {
        Assert.Contains(Sounds.m_snd_musicsrc!.Clip!, UISounds.Music);
        Assert.True(Sounds.m_snd_musicsrc.IsPlaying);
    }
}
