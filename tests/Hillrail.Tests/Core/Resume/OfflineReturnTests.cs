/*
 * Checks where a train stands and what it has earned after time away. An absence comes about in
 * two ways: ResumeRig.Start quits and restarts the game, while OnApplicationPause and Wait pass
 * time within one run. Other tests call LoadTrainPos, GoldGathered or _TeleportTrain directly to
 * reach one step of the calculation. The order matters: the train has to be moved before the quit
 * or pause that stores it, and the clock has to move before the resume that measures the absence.
 * The outcome is read from LastReturn, the vehicles' positions and the engine's offlineXP.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Persistence;
using Hillrail.Rewards.Screens;
using Hillrail.Talents;
using Hillrail.Tests.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core.Resume;

// The train saved when the game closes and placed again at the next start, by the time away and the offline hours.
[Collection(PhysicsCollection.Name)]
public sealed class OfflineReturnTests : IDisposable
{
    /// <summary>
    /// Longer than the two hours the tests allow, so the cap shows in the result.
    /// </summary>
    private static readonly TimeSpan ThreeHours = TimeSpan.FromHours(3);
    /// <summary>
    /// Leaves room for one frame of 1/60 s and a lost fraction of just under a second, together
    /// less than 1.1 s.
    /// </summary>
    private static readonly float AboutASecondInHours = 1.1f / 3600f;
    private readonly ResumeRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void WithoutTheOfflineTalent_TheTrainStandsExactlyWhereItWasSaved_AndMadeNoTrips()
    {
        // The next Start quits this run first, and that stores the moved position.
        var saved = MoveAlong(rig.Start(), 0.4f);

        var train = rig.Start(ThreeHours);
        // One more second of play, so a train that crept away after being placed would also fail.
        rig.Rig.Step(60);

        Assert.Equal(saved, train.TrainCars[0].Transform.Position.X, 3);
        Assert.Equal(new OfflineReturn(0f, 0, 0), rig.Spawn.LastReturn);
        Assert.Equal(1, train.direction);
        Assert.Equal(0, train.TrainEngines[0].m_engine_data!.offlineXP);
    }

    [Fact]
    public void TheOfflineTalentAtTwoHours_CountsTwoHoursOfAThreeHourAbsence()
    {
        // The talent is stored while a game runs and counts from the following start, hence two
        // starts around it.
        rig.Start();
        rig.SetOfflineTalent(1);

        rig.Start(ThreeHours);

        Assert.Equal(2f, TalentUtils.maxOfflineHours);
        Assert.Equal(2f, rig.Spawn.LastReturn!.Value.Hours, 4);
    }

    [Fact]
    public void TwoHoursAtPassiveSpeed_MakeTheTripsOfTheClosedForm_AndPlaceTheLeadWhereTheRestOfTheDistanceEnds()
    {
        var train = rig.Start();
        var saved = MoveAlong(train, 0.3f);
        // Stores the moved position and the time from which the absence is measured.
        rig.Spawn.OnApplicationPause(true);
        TalentUtils.maxOfflineHours = 2f;
        train.MAXPASSIVE_SPEED = 2f;
        // The save lies part of the way into a trip towards B, so its distance from A counts as
        // already run.
        var p = train.terrgen!.GetDistforX(train.VTX_A, train.VTX_B, saved);
        // Two hours at speed 2 give 14400 units, although three hours pass on the clock.
        var covered = 2 * 3600 * 2.0 + p;
        // A trip ends when the last vehicle is in, so it is longer than the track by the length of
        // the train.
        var trip = train.LevelDist + train.TrainLength;
        var trips = (int)(covered / trip);
        rig.Wait(ThreeHours);

        // Called directly, because a first return through OnApplicationPause(false) places
        // nothing.
        rig.Spawn.LoadTrainPos(0f);

        Assert.Equal(trips, rig.Spawn.LastReturn!.Value.Trips);
        // The train set out towards B and turns once per trip: an even count leaves it heading for
        // B, an odd one for A.
        Assert.Equal(trips % 2 == 0 ? 1 : -1, train.direction);
        var rest = (float)(covered - trips * trip);
        // The rest is measured from the station the trip began at, whereas GetXYForDist measures
        // from A. Towards A it therefore has to be taken off the track's length.
        var along = train.direction == 1 ? rest : train.LevelDist - rest;
        Assert.Equal(train.terrgen.GetXYForDist(train.VTX_A, train.VTX_B, along).X, rig.Spawn.tmp_spawn_data.SpawnPos.X, 2);
        // The engine leads, so it counts once more when it has arrived on the new trip.
        var engineArrived = (train.direction == 1 ? train.CarsAtStationB : train.CarsAtStationA) > 0;
        Assert.Equal(trips * 50 + (engineArrived ? 50 : 0), train.TrainEngines[0].m_engine_data!.offlineXP);
    }

    [Fact]
    public void AClockSetBackBeforeTheSave_CountsAsNoTimeAway()
    {
        rig.Start();
        rig.SetOfflineTalent(1);
        var saved = MoveAlong(rig.Start(), 0.5f);

        var train = rig.Start(-TimeSpan.FromDays(2));

        // The game's clock runs on from the latest time it saw: what passed is the start's frame and the fraction of
        // a second the stored save time leaves out.
        Assert.Equal((0, 0), (rig.Spawn.LastReturn!.Value.Trips, rig.Spawn.LastReturn.Value.Gold));
        Assert.InRange(rig.Spawn.LastReturn.Value.Hours, 0f, AboutASecondInHours);
        Assert.Equal(saved, train.TrainCars[0].Transform.Position.X, 3);
        Assert.All(train.TrainEngines, e => Assert.Equal(0, e.m_engine_data!.offlineXP));
    }

    [Theory]
    // 3 trips of 40 gold at the base 10 %: 12 gold.
    [InlineData(0, 0, 3, 0, 150)]
    // The engine and the car that had arrived before the save were paid then.
    [InlineData(2, 0, 3, -1, 100)]
    // Those arrived on the new trip are paid now.
    [InlineData(0, 2, 3, 1, 200)]
    // Nothing is left when no whole trip was made: a negative result is credited as 0.
    [InlineData(2, 0, 0, -1, -50)]
    public void TheOfflineGold_IsTheTripsGoldAtTheOfflineShare_SettledForThePartialTrips(int arrivedBefore, int arrivedNow, int trips, int carsSettled, int xp)
    {
        // The engine and one car make two vehicles. The engine brings XP and only the car settles
        // gold, so two arrivals change the gold by one car's worth and the XP by 50.
        var train = rig.Start();
        train.AddCart();
        train.GoldPerTrip = 40;
        // Without a bonus the offline share stays at its base of 10 %.
        train.MAXGOLD_BONUS = 0f;
        SaveLoadManager.SaveCarsAtStations(0, arrivedBefore);
        // The saved trip ran towards B, which is why the earlier arrivals are stored in the count
        // for station B.
        rig.Spawn.last_train_dir = 1;

        rig.Spawn.GoldGathered(1f, 1, 0, arrivedNow, trips);

        // A car's own gold is the base for its level plus the level bonus in percent, with halves
        // rounded to even.
        var car = CartData.GetBaseGoldAt(1) + (int)Math.Round(Equations.GetLvlGoldBonus() * CartData.GetBaseGoldAt(1) / 100.0, MidpointRounding.ToEven);
        // For 3 trips with two earlier arrivals this is 12 less one car's gold, held at 0 if
        // negative. The XP has no such floor: 0 trips with the engine already paid gives -50.
        var gold = Math.Max(trips * 40 / 10 + carsSettled * car, 0);
        Assert.Equal(gold, rig.Spawn.LastReturn!.Value.Gold);
        Assert.Equal(gold > 0, UIOnreturnMenu.Instance.IsOpen);
        Assert.Equal(xp, train.TrainEngines[0].m_engine_data!.offlineXP);
    }

    [Fact]
    public void TheFirstReturnFromTheBackground_PlacesNothing_EveryLaterOneDoes()
    {
        var train = rig.Start();
        TalentUtils.maxOfflineHours = 2f;
        train.MAXPASSIVE_SPEED = 2f;
        rig.Spawn.OnApplicationPause(true);
        rig.Wait(TimeSpan.FromMinutes(1));
        rig.Spawn.OnApplicationPause(false);
        Assert.Equal(new OfflineReturn(0f, 0, 0), rig.Spawn.LastReturn);

        // The same minute away as before, but now it is the second return, so it counts as 1/60 of
        // an hour.
        rig.Spawn.OnApplicationPause(true);
        rig.Wait(TimeSpan.FromMinutes(1));
        rig.Spawn.OnApplicationPause(false);

        Assert.Equal(1f / 60f, rig.Spawn.LastReturn!.Value.Hours, 4);
        Assert.Equal(1, rig.Spawn._paused_before);
    }

    [Fact]
    public void AReturnFromAnAdvertisement_IsNotAResume()
    {
        rig.Start();
        TalentUtils.maxOfflineHours = 2f;
        rig.Spawn.OnApplicationPause(true);
        rig.Spawn.OnApplicationPause(true);
        Utility.isAdJustStarted = true;
        rig.Wait(TimeSpan.FromMinutes(1));

        rig.Spawn.OnApplicationPause(false);

        Assert.Equal(new OfflineReturn(0f, 0, 0), rig.Spawn.LastReturn);
    }

    [Fact]
    public void GoingToTheBackground_SavesTheScore_ClosingDoesNot()
    {
        rig.Start();
        ScoreManager.GameScore = 70;
        rig.Rig.Runtime.NotifyQuitting();
        // Quitting must leave the stored score alone, so the 70 found below can only come from the
        // pause.
        Assert.NotEqual(70, SaveLoadManager.LoadGameScore());

        rig.Rig.Runtime.NotifyPaused(true);

        Assert.Equal(70, SaveLoadManager.LoadGameScore());
        // The stored time drops the fraction of a second, hence the tolerance.
        Assert.Equal(rig.Rig.Clock.UtcNow, SaveLoadManager.GetLastTrainPosTime(), TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(2f, 2)]
    public void ATimeWarp_IsCappedByTheOfflineHours_AndPaysItsTripsAtTheFullRateAtOnce(float hours, int trips)
    {
        var train = rig.Start();
        var saved = MoveAlong(train, 0.5f);
        rig.Spawn.OnApplicationPause(true);
        TalentUtils.maxOfflineHours = hours;
        train.MAXPASSIVE_SPEED = 1f;
        train.GoldPerTrip = 40;
        var trip = train.LevelDist + train.TrainLength;

        // The argument is in milliseconds, and at speed 1 a second is one unit of track. Starting
        // half-way along, two trips and 0.1 more still make only 2 whole trips; with no hours
        // allowed the warp is cut to nothing.
        rig.Spawn._TeleportTrain((2 * trip + 0.1f) * 1000f);

        // Two trips of 40 give 80, not the 8 that the offline share would leave.
        Assert.Equal(trips * 40, (int)Utility.player_gold);
        // The gold is already in the store, with no pause or quit in between.
        Assert.Equal(trips * 40f, SaveLoadManager.LoadPlayerGold());
        if (trips == 0)
            Assert.Equal(saved, train.TrainCars[0].Transform.Position.X, 3);
    }

    [Fact]
    public void ABeginner_SetsOffFromStationA_AsIfAfterElevenSecondsAtSpeedOne()
    {
        // A second rig, because the field's one unlocks a later level at its start and so skips
        // the beginner's case.
        using var beginner = new ResumeRig(beginner: true);
        TalentUtils.maxOfflineHours = 1f;

        var train = beginner.Start();

        Assert.Equal(11f / 3600f, beginner.Spawn.LastReturn!.Value.Hours, 5);
        // The beginner's train starts with its engine one width before station A, and the eleven
        // units are counted from there.
        var start = train.StationA!.Transform.Position.X - train.TrainCars[0].Width;
        var p = train.terrgen!.GetDistforX(train.VTX_A, train.VTX_B, start);
        Assert.Equal(train.terrgen.GetXYForDist(train.VTX_A, train.VTX_B, p + 11f).X, train.TrainCars[0].Transform.Position.X, 2);
        // The speed of 1 serves the placement only and does not stay behind as the passive speed.
        Assert.Equal(0f, train.MAXPASSIVE_SPEED);
    }

    // Puts the leading vehicle a share of the way along the track, as if it had driven there, and returns its x.
    private static float MoveAlong(Train train, float share)
    {
        // Only Y is raised by 0.35; the returned x is the track's own, so it can be compared
        // directly with the x after a resume.
        var at = train.terrgen!.GetXYForDist(train.VTX_A, train.VTX_B, train.LevelDist * share);
        train.TrainCars[0].Transform.Position = new Vector2(at.X, at.Y + 0.35f);
        return at.X;
    }
}
