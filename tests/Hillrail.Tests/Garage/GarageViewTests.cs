/*
 * Checks how the garage opens, closes and scrolls when the player drives it. A press of the toggle
 * starts a cover closing, and the garage is entered or left only half a second later, so tests
 * press and then step frames. PressToggleAndWait does both and works in either direction, so the
 * number of calls decides whether the garage ends open or closed. TurnOn puts the garage in a mode
 * that leaving must end. The camera tests add cars to make a train long enough to scroll, then
 * feed one input snapshot per frame.
 */
using Hillrail.Art;
using Hillrail.Autoplay;
using Hillrail.Core;
using Hillrail.Engine.Input;
using Hillrail.Levels.Screens;
using Hillrail.Settings;
using Microsoft.Xna.Framework;
using GarageSkins = Hillrail.Garage.Skins;

namespace Hillrail.Tests.Garage;

public sealed class GarageViewTests : GarageViewTest
{
    [Fact]
    public void TheToggle_EntersOnlyBehindTheCover_HalfASecondLater()
    {
        var entered = 0;
        // Subscribed before the press, so an entry announced too early would be counted as well.
        EventManager.Instance.Subscribe(this, (_, _) => entered++, EventList.OnEnterGarage);

        Screen.BTN_GARAGE_LEVEL();
        // At 60 frames a second, 24 frames are 0.4 seconds, short of the half second: the toggle
        // has turned, but nothing behind the cover has changed yet.
        Rig.Step(24);

        Assert.Equal((true, false, false, 0), (Screen._garage_opened, Utility.isOnGarage, Garage.GameObject.ActiveSelf, entered));
        Assert.Equal(FadeAnimator.FadeInState, SceneFader.Instance.fadeanim.State);
        // The other 8 frames bring the total to 32, just past the half second, and the entry is
        // announced once.
        Rig.Step(FadeFrames - 24);
        Assert.Equal((true, true, 1), (Utility.isOnGarage, Train.isOnStation, entered));
        Assert.Equal([UISoundManager._SndType.OPEN], Sounds);
    }

    [Fact]
    public void InTheGarage_TheStationShowsTheTrainLinedUp_WithTheGarageScreenInPlaceOfTheLevelBars()
    {
        AddCars(2);

        PressToggleAndWait();

        Assert.True(Garage.GameObject.ActiveSelf && Garage.garageBtnLayout!.ActiveSelf && Garage.statsPanel!.ActiveInHierarchy);
        Assert.False(LvlMgrUI.Instance.stripRoot!.ActiveSelf);
        Assert.False(Screen.levelView!.ActiveSelf);
        Assert.Equal((IconKind.Track, "TRACK"), (Screen.garage_icon_img!.Kind, Screen.garage_caption!.Content));
        Assert.All(Train.TrainCars, v => Assert.Same(Train.GameStation!.Transform, v.my_carbody!.Transform.Parent));
        // Right to left in train order, half a unit apart.
        for (var i = 1; i < Train.TrainCars.Count; i++)
        {
            // The gap runs from the left edge of the vehicle ahead to the right edge of the one
            // behind; a positive 0.5 also proves that the one ahead stands further right.
            var (ahead, behind) = (Train.TrainCars[i - 1], Train.TrainCars[i]);
            Assert.Equal(0.5f, ahead.BodyX - ahead.Width / 2f - (behind.BodyX + behind.Width / 2f), 3);
        }
        Assert.Equal(-49.25f, Train.m_camera!.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData("gold")]
    [InlineData("gems")]
    [InlineData("switch")]
    [InlineData("skins")]
    [InlineData("add car")]
    public void Leaving_EndsWhateverModeWasOn_AndBringsTheLevelViewBack(string mode)
    {
        var left = 0;
        EventManager.Instance.Subscribe(this, (_, _) => left++, EventList.OnEnterWorld);
        PressToggleAndWait();
        TurnOn(mode);
        // Lets one frame run in the chosen mode, so leaving has to undo a mode already at work.
        Rig.Step();

        PressToggleAndWait();

        Assert.Equal((false, false, false, false), (Utility.upgrade_with_gold, Utility.upgrade_with_gems, Utility.switch_cars, Utility.isSkins));
        Assert.Equal((false, false, false, false, false), (Garage.buymenu_for_cars, Garage.buymenu_for_engines, Garage.buymenu_for_upgrades, Garage.switch_car_menu, Garage.skins_menu));
        Assert.Null(Garage.selectedButton);
        Assert.Equal((false, false, false, false, 1), (Screen._garage_opened, Utility.isOnGarage, Train.isOnStation, Garage.GameObject.ActiveSelf, left));
        Assert.True(LvlMgrUI.Instance.stripRoot!.ActiveSelf && Screen.levelView!.ActiveSelf);
        Assert.Equal((IconKind.Garage, "GARAGE"), (Screen.garage_icon_img!.Kind, Screen.garage_caption!.Content));
        Assert.All(Train.TrainCars, v => Assert.Null(v.m_cartpanel));
        // The panels are shared by the vehicles, so each must be both unassigned and hidden, or a
        // later opening could find one still taken.
        Assert.All(Screen.UICartPanels, p => Assert.False(p.assigned || p.GameObject.ActiveSelf));
        // On entering, the bodies were moved under the station; leaving must hand each back to its
        // own vehicle.
        Assert.All(Train.TrainCars, v => Assert.Same(v.Transform, v.my_carbody!.Transform.Parent));
    }

    [Fact]
    public void LeavingInSkinMode_OpensNextTimeInTheNormalMode_WithCardsForTheVehiclesAgain()
    {
        // Three toggles in all: open, close from skin mode, and open again. The single frame after
        // them lets the vehicles in sight receive their cards.
        PressToggleAndWait();
        GarageSkins.Instance.BTN_Skins();
        PressToggleAndWait();

        PressToggleAndWait();
        Rig.Step();

        Assert.False(Utility.isSkins || Garage.skins_menu);
        Assert.NotNull(Train.TrainCars[0].m_cartpanel);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(false, 28)]
    [InlineData(true, 10)]
    [InlineData(true, 28)]
    public void ASecondPressWhileTheCoverCloses_IsIgnored(bool leaving, int framesBetween)
    {
        // To test leaving, the garage is opened first, so the press under test is the one that
        // closes it; the clear that follows drops the opening sound.
        if (leaving)
            PressToggleAndWait();
        Sounds.Clear();

        Screen.BTN_GARAGE_LEVEL();
        // Both 10 and 28 frames fall inside the half second of waiting, one early and one just
        // before its end.
        Rig.Step(framesBetween);
        Screen.BTN_GARAGE_LEVEL();
        // Twice the fade gives a wrongly accepted second press time to finish, so it would show in
        // the final state and in the sounds.
        Rig.Step(2 * FadeFrames);

        Assert.Equal((!leaving, !leaving, !leaving), (Screen._garage_opened, Utility.isOnGarage, Garage.GameObject.ActiveSelf));
        Assert.Equal([leaving ? UISoundManager._SndType.CLOSE : UISoundManager._SndType.OPEN], Sounds);
    }

    [Fact]
    public void AGarageShownWithoutTheToggle_ClosesOnAPress_WithoutTurningTheToggle()
    {
        // Shows the garage directly, so the press that follows has to go by what is on screen: it
        // closes the garage, and the toggle's own flag ends false.
        Screen.ShowStation();

        PressToggleAndWait();

        Assert.Equal((false, false, false), (Screen._garage_opened, Garage.GameObject.ActiveSelf, Train.isOnStation));
        Assert.Equal([UISoundManager._SndType.CLOSE], Sounds);
    }

    [Fact]
    public void ShowStation_LeavesAGarageAlreadyShownAsItIs_AndShowLevelPutsTheCardsAway()
    {
        Screen.ShowStation();
        Rig.Step();
        var camera = Train.m_camera!.Transform;
        // Moves the camera by hand, so a second ShowStation that lined the view up again would be
        // noticed.
        camera.Position += new Vector2(1f, 0f);
        var moved = camera.Position;

        Screen.ShowStation();
        Assert.Equal(moved, camera.Position);
        Screen.ShowLevel();

        Assert.Equal((false, false), (Garage.GameObject.ActiveSelf, Train.isOnStation));
        Assert.All(Train.TrainCars, v => Assert.Null(v.m_cartpanel));
    }

    /// <summary>
    /// One notch is 1.5 units, so two notches back give -3. Positive notches raise X, towards the
    /// first vehicle, which stands furthest right.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.5f)]
    [InlineData(-1f, -1.5f)]
    [InlineData(-2f, -3f)]
    public void TheMouseWheel_ScrollsTheGarageView_AwayFromThePlayerTowardsTheFront(float notches, float shift)
    {
        AddCars(5);
        PressToggleAndWait();
        var camera = Train.m_camera!.Transform;
        var start = camera.Position.X;

        Rig.Step(new InputSnapshot(Vector2.Zero, false, false, notches));

        Assert.Equal(start + shift, camera.Position.X, 3);
        Assert.Equal(-49.25f, camera.Position.Y, 3);
    }

    /// <summary>
    /// At 1.5 units a notch, 40 notches ask for 60 units, more than the train offers either way, so
    /// the camera stops on the middle of the end vehicle.
    /// </summary>
    [Theory]
    [InlineData(40f)]
    [InlineData(-40f)]
    public void TheMouseWheel_StopsAtTheFirstAndTheLastVehicle(float notches)
    {
        AddCars(5);
        PressToggleAndWait();

        Rig.Step(new InputSnapshot(Vector2.Zero, false, false, notches));

        var end = notches > 0 ? Train.TrainCars[0] : Train.TrainCars[^1];
        Assert.Equal(end.BodyX, Train.m_camera!.Transform.Position.X, 3);
    }

    [Fact]
    public void DraggingInTheGarage_FollowsTheFingerAtTheGarageCamerasScale()
    {
        AddCars(5);
        PressToggleAndWait();
        var camera = Train.m_camera!;
        var start = camera.Transform.Position.X;
        // The garage camera shows 7.6 units over the window's height in pixels.
        var unitsPerPixel = 7.6f / Rig.Runtime.Screen.Height;

        // The finger travels 50 pixels, but the view moves by only 40: the step from 300 to 290
        // moves nothing, and 290 to 250 does. A finger going left moves the camera right, hence
        // the plus sign below.
        Touch(300f, true);
        Touch(290f, true);
        Touch(250f, true);

        Assert.Equal(start + 40f * unitsPerPixel, camera.Transform.Position.X, 3);
    }

    // A drag that begins on a button belongs to the button: sliding off it onto the garage moves nothing.
    [Fact]
    public void ADragBegunOnAButton_DoesNotMoveTheGarage_WhenItSlidesOffIt()
    {
        AddCars(5);
        PressToggleAndWait();
        var camera = Train.m_camera!;
        var start = camera.Transform.Position.X;
        var button = ScriptedPointer.ScreenCentre(Garage.upgrade_btn!)!.Value;

        // The pointer goes down on the button and is not lifted until the last frame, so the moves
        // between belong to the one press.
        Rig.Step(new InputSnapshot(button, true, false));
        Touch(button.X - 20f, true);
        Touch(300f, true);
        Touch(250f, true);
        Touch(250f, false);

        Assert.Equal(start, camera.Transform.Position.X, 3);
    }

    private void Touch(float x, bool down) => Rig.Step(new InputSnapshot(new Vector2(x, 500f), down, false));

    private static void TurnOn(string mode)
    {
        switch (mode)
        {
            case "gold":
                // Gems are taken off offer before the press, which leaves gold as the way to pay.
                Utility.CanBuyWithGems = false;
                Garage.upgrade_btn!.OnClick.Invoke();
                break;
            case "gems":
                // Set directly, while the other modes are reached through the garage's own
                // buttons.
                Utility.upgrade_with_gems = true;
                break;
            case "switch":
                Garage.carSwitchBtn!.OnClick.Invoke();
                break;
            case "skins":
                GarageSkins.Instance.BTN_Skins();
                break;
            // Takes "add car", and would take a misspelt mode too, so a new mode needs a case of
            // its own.
            default:
                Garage.addcart_btn!.OnClick.Invoke();
                break;
        }
    }
}
