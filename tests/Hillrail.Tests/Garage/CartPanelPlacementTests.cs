using Hillrail.Core;
using Hillrail.Engine.Input;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Garage;

// The cards in the garage view as the player sees it (540 x 960, the station view's camera): where they stand, that
// they fit under the counters, that the main screen stays in front, and that a tap reaches a card's button.
public sealed class CartPanelPlacementTests : GarageCardTest
{
    // The station view shows 7.6 units over 960 pixels; the canvas is drawn at half scale at 540 x 960.
    private const float UnitsPerPixel = 7.6f / 960f;

    [Fact]
    public void ACard_StandsOnItsPlaceOverTheVehicle_AtTheGarageViewsScale()
    {
        OpenStationView();

        var card = EngineCard.view!;

        // (BodyX, −48.34) is 1 unit right of the camera and 0.91 over its middle at −49.25: 126.3 pixels right of
        // column 270 and 114.95 above row 480, twice that on the canvas.
        Assert.Equal(792.63f, card.AnchoredPosition.X, 1);
        Assert.Equal(730.11f, card.AnchoredPosition.Y, 1);
        Assert.Equal(0.006f / (0.5f * UnitsPerPixel), card.LocalScale.X, 3);
        Assert.Equal(new Vector2(0.5f, 1f), card.Pivot);
    }

    [Theory]
    [InlineData("gold")]
    [InlineData("gems")]
    public void TheTallestCard_AnEngineInUpgradeMode_StaysBelowTheCurrencyCounters(string mode)
    {
        OpenStationView();
        Engine.StartUpgrade();
        Mode(mode);
        Rig.Step();

        var card = EngineCard.view!.WorldRect;
        var counter = UI.Instance.playergold_txt!.Transform.Parent!.GameObject.GetComponent<RectTransform>()!.WorldRect;

        Assert.True(card.Y > counter.Y + counter.Height, $"card top {card.Y}, counters' bottom {counter.Y + counter.Height}");
    }

    [Fact]
    public void TheCards_AreDrawnBehindTheMainScreen()
    {
        OpenStationView();

        Assert.True(Train.worldCanvas!.SortOrder < Train.uiCanvas!.SortOrder);
    }

    [Fact]
    public void ATapOnACardsButton_ThroughThePointer_BuysTheUpgrade()
    {
        OpenStationView();
        Utility.player_gold = 600f;
        Mode("gold");
        Rig.Step();
        var button = CarCard.buy_btn!.RectTransform.WorldRect.Center;
        var window = Train.worldCanvas!.CanvasToWindow(button);

        Rig.Step(new InputSnapshot(window, true, false));
        Rig.Step(new InputSnapshot(window, false, false));

        Assert.Equal((2, 100f), (Car.level, Utility.player_gold));
    }

    [Fact]
    public void DraggingFromACardsFace_StillScrollsTheGarage()
    {
        OpenStationView();
        Rig.Step();
        var face = CarCard.view!.WorldRect;
        var start = Train.worldCanvas!.CanvasToWindow(new Vector2(face.Center.X, face.Y + 20f));
        var camera = Train.m_camera!.Transform.Position.X;

        Rig.Step(new InputSnapshot(start, true, false));
        Rig.Step(new InputSnapshot(start + new Vector2(-20f, 0f), true, false));
        Rig.Step(new InputSnapshot(start + new Vector2(-40f, 0f), true, false));

        Assert.True(face.Contains(Train.worldCanvas.WindowToCanvas(start + new Vector2(-40f, 0f))));

        Assert.NotEqual(camera, Train.m_camera.Transform.Position.X);
    }

    // The station view's own camera, a unit behind the engine: the engine and the car behind it are in sight. The
    // level screen goes as it does when the garage opens.
    private void OpenStationView()
    {
        UI.Instance.levelView?.SetActive(false);
        Utility.isOnGarage = true;
        Train.SortTrainOnStation();
        Train.GenerateStation();
        Train.m_camera!.Transform.Position = new Vector2(EngineVehicle.BodyX - 1f, -49.25f);
        Rig.Step();
        Assert.NotNull(EngineVehicle.m_cartpanel);
        Assert.NotNull(CarVehicle.m_cartpanel);
    }
}
