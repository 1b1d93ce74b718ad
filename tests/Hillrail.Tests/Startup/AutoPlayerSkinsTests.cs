/*
 * Runs the game in a rig with a scripted player added to the scene, and checks what its visits to
 * the pack menu, the garage and the shop leave behind. The constructor must reset the static state
 * before it builds the rig, since the menus, the save and the wallet values are reached through
 * statics. Each test prepares the save, calls EndTripAndPlay to raise the trip count and let
 * frames pass, then reads the player's counters and the saved game.
 */
using Hillrail.Autoplay;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Levels;
using Hillrail.Persistence;
using Hillrail.Skins;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Startup;

/// <summary>The scripted player with skins: it opens its packs card by card, dresses the train and claims the free rewards, all through the buttons.</summary>
[Collection("StaticState")]
public sealed class AutoPlayerSkinsTests : IDisposable
{
    private const int VisitFrames = 1500;

    private readonly GameRig rig;
    private readonly Train train;
    private readonly AutoPlayer player;

    public AutoPlayerSkinsTests()
    {
        StaticState.Reset();
        AutoPlayer? made = null;
        // The callback hands the player out through a local, which is read only after StartMain
        // has returned.
        rig = new GameRig(extras: scene => made = scene.CreateGameObject("AutoPlayer").AddComponent(new AutoPlayer { TapRate = 0 }));
        train = rig.StartMain();
        player = made!;
        LvlMgr.Instance.maxUnlockedLevel = 25;
        rig.Step(120);
    }

    private static GameSaveData Save => DataManager.Instance.gameData;

    public void Dispose() => rig.Dispose();

    private void EndTripAndPlay(int trips = 1)
    {
        for (var i = 0; i < trips; i++)
        {
            train.TripsThisRun++;
            rig.Step(VisitFrames);
        }
    }

    [Fact]
    public void OwnedPacks_AreOpenedAndClaimed_AndTheRarestSpareSkinsPutOnTheVehicles()
    {
        // With one skin at 1 and the others at 0, the draw has a known result, so the car's skin
        // can be named below.
        foreach (var skin in DataManager.Instance.selectedWorld.allSkins)
            skin.dropProbability = skin.name == "car_midnight_mail" ? 1 : 0;
        UISkinPackMenu.Instance.AddSkinPack(2);

        EndTripAndPlay(3);

        Assert.Equal((2, 0, 0), (player.PacksOpened, Save.GetOwnedSkinPacks(), player.Abandoned));
        Assert.False(UISkinPackMenu.Instance.IsOpen);
        var car = TrainReading.Cars(train).First();
        Assert.Equal(("car_midnight_mail", false), (Save.getEquippedSkinData(car._ID), Save.isUsingDefaultSkin(car._ID)));
        Assert.False(Utility.isOnGarage);
    }

    [Fact]
    public void TheFreeRewardsOfANewGame_AreClaimedThroughTheShop_WhichIsLeftClosed()
    {
        // A reward may be gold, gems or a pack, so the three are compared as one value: a change
        // in any of them is enough.
        var purse = (Utility.player_gold, Utility.player_gems, Save.GetOwnedSkinPacks());

        EndTripAndPlay();

        Assert.True(player.RewardsClaimed >= 1);
        Assert.NotEqual(purse, (Utility.player_gold, Utility.player_gems, Save.GetOwnedSkinPacks()));
        Assert.False(UIShopMainMenu.Instance.IsOpen);
        Assert.Equal(0, player.Abandoned);
    }
}
