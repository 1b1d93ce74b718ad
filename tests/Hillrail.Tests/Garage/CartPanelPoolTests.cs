/*
 * Checks how the main screen shares its ten cards among the vehicles of the train. When a frame
 * runs in the garage, a vehicle in sight takes a free card, which is then assigned and shown, and
 * a vehicle out of sight gives its card back. The tests bring the train into view, run a frame
 * with Rig.Step so that cards are handed out, and then compare the vehicles' cards with the pool.
 */
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Garage;

public sealed class CartPanelPoolTests : MainScreenTest
{
    [Fact]
    public void ThePool_HoldsTenHiddenFreeCards_OwnedByTheScreen()
    {
        Assert.Equal(UI.CartPanelCount, Screen.UICartPanels.Length);
        Assert.Equal(10, Screen.UICartPanels.Distinct().Count());
        Assert.All(Screen.UICartPanels, p => Assert.Equal((false, false, Screen), (p.assigned, p.GameObject.ActiveSelf, p.m_ui)));
    }

    /// <summary>
    /// An expected -1 means that no card is free, which is reported as null. Gaps are filled first:
    /// with 0 and 2 held, card 1 is returned.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0, 1, 2 }, 3)]
    [InlineData(new[] { 0, 2 }, 1)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 }, -1)]
    public void TheFirstFreeCard_IsTakenInPoolOrder_AndNoneWhenAllAreHeld(int[] held, int expected)
    {
        foreach (var k in held)
            Screen.UICartPanels[k].assigned = true;

        var free = Screen.GetAvailableUICartPanel();

        Assert.Equal(expected < 0 ? null : Screen.UICartPanels[expected], free);
    }

    [Fact]
    public void InTheGarage_VehiclesOnScreenGetOneCardEach_UpToTen()
    {
        // Eleven more cars make the train longer than the pool, so the vehicles after the first
        // ten go without.
        AddCars(11);
        ShowWholeTrain();

        Rig.Step();

        var held = Train.TrainCars.Where(v => v.m_cartpanel is not null).ToList();
        Assert.Equal(10, held.Count);
        Assert.Equal(Train.TrainCars.Take(10), held);
        Assert.Equal(10, held.Select(v => v.m_cartpanel).Distinct().Count());
        Assert.All(held, v => Assert.Equal((true, true, v, 1), (v.m_cartpanel!.assigned, v.m_cartpanel.GameObject.ActiveSelf, v.m_cartpanel.m_basecar, v.m_cartpanel.Redraws)));
        Assert.All(held, v => Assert.Equal(new Vector2(v.BodyX, -48.34f), v.m_cartpanel!.Transform.Position));
    }

    [Fact]
    public void VehiclesLeavingTheScreen_GiveTheirCardsToThoseThatWait()
    {
        AddCars(11);
        ShowWholeTrain();
        Rig.Step();
        var first = Train.TrainCars[0];
        var card = first.m_cartpanel!;

        // The body alone is moved out of sight. The card it gives up passes in the same frame to
        // the eleventh vehicle, the first one waiting, so it is the same object and still
        // assigned.
        first.my_carbody!.Transform.Position += new Vector2(10_000f, 0f);
        Rig.Step();

        Assert.Null(first.m_cartpanel);
        Assert.Same(card, Train.TrainCars[10].m_cartpanel);
        Assert.True(card.assigned);
    }

    [Fact]
    public void LeavingTheScreen_HidesAndFreesTheCard()
    {
        ShowWholeTrain();
        Rig.Step();
        var card = Train.TrainCars[0].m_cartpanel!;

        Train.m_camera!.Transform.Position += new Vector2(10_000f, 0f);
        Rig.Step();

        Assert.All(Train.TrainCars, v => Assert.Null(v.m_cartpanel));
        Assert.Equal((false, false), (card.assigned, card.GameObject.ActiveSelf));
    }

    [Fact]
    public void ReArrangePanels_MovesEveryHeldCardOverItsVehicle_AndRedrawsIt()
    {
        ShowWholeTrain();
        Rig.Step();
        var vehicle = Train.TrainCars[0];
        vehicle.my_carbody!.Transform.Position += new Vector2(0.5f, 0f);

        // No frame runs after the move, so the new position and the second redraw come from this
        // call.
        Screen.ReArrangePanels();

        Assert.Equal(vehicle.BodyX, vehicle.m_cartpanel!.Transform.Position.X);
        Assert.Equal(2, vehicle.m_cartpanel.Redraws);
    }

    [Fact]
    public void HideUICartPanels_FreesAndHidesAllTen()
    {
        ShowWholeTrain();
        Rig.Step();

        Screen.HideUICartPanels();

        Assert.All(Screen.UICartPanels, p => Assert.Equal((false, false), (p.assigned, p.GameObject.ActiveSelf)));
    }

    private void AddCars(int count)
    {
        for (var i = 0; i < count; i++)
            Train.AddCart();
    }

    private void ShowWholeTrain()
    {
        Train.isOnStation = true;
        var camera = Train.m_camera!;
        // This size, centred on the first vehicle, takes in the whole train at once, yet moving a
        // body or the camera by 10,000 units still puts it out of sight.
        camera.OrthographicSize = 400f;
        camera.Transform.Position = new Vector2(Train.TrainCars[0].BodyX, Train.TrainCars[0].my_carbody!.Transform.Position.Y);
    }
}
