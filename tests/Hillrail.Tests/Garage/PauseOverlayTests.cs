/*
 * Checks the veil shown over the main screen while the game is paused: the pause button stays
 * within reach and the garage button does not. Frames are run after each change before
 * ScriptedPointer is asked what can be reached.
 */
using Hillrail.Autoplay;
using Hillrail.Engine.UI;
using Hillrail.Garage;

namespace Hillrail.Tests.Garage;

public sealed class PauseOverlayTests : MainScreenTest
{
    private Button PauseButton => Screen.menuBar!.Find("PauseBtn")!.GameObject.GetComponent<Button>()!;

    private Button GarageButton => Screen.menuBar!.Find("GarageBtn")!.GameObject.GetComponent<Button>()!;

    [Fact]
    public void Pausing_PutsTheVeilUp_WithThePauseButtonClear_AndTheOtherButtonsHeldBack()
    {
        Rig.Step(2);

        Screen.BTNPAUSE();
        Rig.Step(2);

        Assert.True(Screen.pauseOverlay!.IsShown);
        Assert.True(ScriptedPointer.CanReach(PauseButton));
        Assert.False(ScriptedPointer.CanReach(GarageButton));
    }

    [Fact]
    public void ThePauseButton_PressedThroughTheVeil_ResumesAndTakesTheVeilDown()
    {
        // A scripted finger is used in place of BTNPAUSE, because the press itself has to get past
        // the veil; the frames after it let the press take effect.
        var finger = new ScriptedPointer(Rig.Runtime);
        Rig.Step(2);
        Screen.BTNPAUSE();
        Rig.Step(2);

        Assert.True(finger.TryPress(PauseButton));
        Rig.Step(4);

        Assert.Equal((false, 1f, false), (Screen._pause, Rig.Runtime.Time.TimeScale, Screen.pauseOverlay!.IsShown));
        Assert.True(ScriptedPointer.CanReach(GarageButton));
    }

    [Fact]
    public void TheExitQuestion_AskedWhilePaused_CanBeAnswered_AndTheVeilComesBackAfter()
    {
        Rig.Step(2);
        Screen.BTNPAUSE();
        Rig.Step(2);

        Train.ExitGame();
        Rig.Step(2);

        var dialog = InfoConfirmMenu.Instance;
        Assert.True(ScriptedPointer.CanReach(dialog.BTN_OK!));
        Assert.True(ScriptedPointer.CanReach(dialog.BTN_CANCEL!));
        // Closing the question does not resume the game, so the garage button must be held back
        // again.
        dialog.ClosePanel();
        Rig.Step(2);
        Assert.False(ScriptedPointer.CanReach(GarageButton));
        Assert.True(ScriptedPointer.CanReach(PauseButton));
    }

    [Fact]
    public void TheGame_StartsWithTheVeilDown()
    {
        Rig.Step(2);

        Assert.False(Screen.pauseOverlay!.IsShown);
    }
}
