/*
 * Plays key input into the running main screen frame by frame and checks what it opens, closes or
 * counts. Escape goes in as an input snapshot, while the tap key goes through a KeyTapper advanced
 * just before each frame. Each test steps two frames first, then reads the settings screen, the
 * dialog, the scene or the tap counters.
 */
using Hillrail.Core;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Input;
using Hillrail.Engine.Services;
using Hillrail.Garage;
using Hillrail.Settings;
using Hillrail.Tests.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core;

/// <summary>The desktop keys played into the game: Escape as the back key, Space and Enter as taps on the play area.</summary>
public sealed class DesktopKeysTests : MainScreenTest
{
    private static InfoConfirmMenu Dialog => InfoConfirmMenu.Instance;

    private static SettingsMenu Settings => SettingsMenu.Instance;

    [Theory]
    // presses of Escape; the settings screen shown afterwards
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Escape_OpensTheSettings_AndAgainClosesThem(int presses, bool shown)
    {
        Rig.Step(2);

        for (var i = 0; i < presses; i++)
            PressEscape();

        Assert.Equal(shown, Settings.IsOpen);
        Assert.False(Rig.Runtime.QuitRequested);
    }

    [Fact]
    public void YesToTheSettingsExitQuestion_LeavesTheGame()
    {
        Rig.Step(2);
        PressEscape();

        Settings.BTNExitGame();
        Assert.Equal("Exit Game", Dialog.m_title!.Content);
        Dialog.BTN_OK!.OnClick.Invoke();

        Assert.True(Rig.Runtime.QuitRequested);
    }

    [Fact]
    public void Escape_OverAGameServicesList_ClosesTheListAlone()
    {
        Rig.Step(2);
        var scene = Rig.Runtime.Scenes.ActiveScene!;
        scene.CreateGameObject("Leaderboards").AddComponent(new ListOverlay("Leaderboards", ["Score\t48"]));
        Rig.Step();

        PressEscape();

        // The list must be gone from the scene while the settings stay shut, so one press acts on
        // the topmost thing only.
        Assert.Null(scene.FindObjectOfType<ListOverlay>());
        Assert.False(Settings.IsOpen);
    }

    [Theory]
    // frames the tap key is held; taps the train counts
    [InlineData(1, 1)]
    [InlineData(30, 4)]
    public void TheTapKey_PushesTheTrain_LikeTapsOnThePlayArea(int heldFrames, int taps)
    {
        var tapper = new KeyTapper();
        Rig.Step(2);
        var before = Utility.TapsCount;

        // The key is down for the first heldFrames frames and up for the last four. Holding
        // repeats the tap: 30 frames, half a second, count as 4.
        for (var i = 0; i < heldFrames + 4; i++)
        {
            tapper.Advance(Rig.Runtime, i < heldFrames, 1.0 / 60.0);
            Rig.Step();
        }

        Assert.Equal(taps, Utility.TapsCount - before);
        Assert.Equal(taps, Train.Speed.touch_count);
    }

    /// <summary>
    /// The second frame carries no Escape, so presses in a row arrive as separate ones.
    /// </summary>
    private void PressEscape()
    {
        Rig.Step(new InputSnapshot(Vector2.Zero, false, true));
        Rig.Step();
    }
}
