/*
 * Plays the game for a set number of seconds and counts the transactions and backups its store
 * receives. Play drives clock and runtime together, and TransactionRecordingStore notes the keys
 * of each transaction that commits. A commit refused for lack of room is not recorded, which lets
 * a test tell a failed save from a later good one.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Tests.Core.Start;
using Hillrail.Tests.Engine.Physics;

namespace Hillrail.Tests.Core.Resume;

// What would otherwise wait for the game to close is saved every half minute of play, so a crash loses at most that.
[Collection(PhysicsCollection.Name)]
public sealed class PeriodicSaveTests : IDisposable
{
    private readonly TransactionRecordingStore store = new();
    private readonly GameRig rig;

    public PeriodicSaveTests()
    {
        // The reset comes first, because GameRig then puts its store and runtime into static
        // fields.
        StaticState.Reset();
        rig = new GameRig(store);
        rig.StartMain();
    }

    public void Dispose()
    {
        rig.Dispose();
        StaticState.Reset();
    }

    [Theory]
    [InlineData(29, 0)]
    [InlineData(31, 1)]
    [InlineData(61, 2)]
    public void EveryHalfMinuteOfPlay_TheStatisticsThePlaceAndTheGoldAreSaved_AsOneTransaction(int seconds, int saves)
    {
        StatsManager.instance.trips = 17;

        Play(seconds);

        Assert.Equal(saves, store.Transactions.Count);
        Assert.All(store.Transactions, keys => Assert.Superset(
            new HashSet<string> { "trips", "totalplayedtime", "LastTrainPos", "LastTrainPos_time", "LatestTimeSeen", "PlayerGoldf", "GameScore" },
            keys));
        // Before the first save the key is missing, so the default of 0 is read.
        Assert.Equal(saves > 0 ? 17 : 0, store.GetInt("trips"));
    }

    [Fact]
    public void TheStoreIsBackedUpEveryFiveMinutesOfPlay_AndWhenTheGameCloses()
    {
        Play(299);
        Assert.Equal(0, store.Backups);
        // Play now stands at 301 seconds, just past the 300 at which a backup is due.
        Play(2);
        Assert.Equal(1, store.Backups);

        rig.Runtime.NotifyQuitting();

        Assert.Equal(2, store.Backups);
    }

    [Fact]
    public void ASaveTheDiskHasNoRoomFor_IsLogged_AndTheGamePlaysOnAndSavesLater()
    {
        store.DiskFull = true;
        Play(31);
        store.DiskFull = false;
        // The save due at 30 seconds failed; the one at 60 falls within these further 30 and is
        // the single transaction recorded.
        Play(30);

        Assert.Contains(rig.Runtime.Log.Recent, line => line.Contains("could not be saved", StringComparison.Ordinal));
        Assert.Single(store.Transactions);
    }

    // Frames of a quarter second, the longest one frame accounts for, to keep long plays quick.
    private void Play(int seconds)
    {
        for (var i = 0; i < seconds * 4; i++)
        {
            // Clock and frame time advance by the same amount, so timers based on either agree.
            rig.Clock.Advance(TimeSpan.FromSeconds(0.25));
            rig.Runtime.Tick(0.25);
        }
    }
}
