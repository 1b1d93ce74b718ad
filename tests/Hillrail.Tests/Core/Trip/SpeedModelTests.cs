/*
 * Drives the speed model through a whole started game, so that its results are also seen on the
 * vehicles' bodies, the stations and the floating texts. The constructor resets the static state
 * and then starts the main scene, which gives each test a fresh train heading for station B. Tests
 * set the train's speed parts, targets and tap count directly, call UpdateSpeed with a fixed 0.02
 * s step, and compare the parts with hand-worked numbers.
 */
using Hillrail.Core;
using Hillrail.Engine.Physics;
using Hillrail.Rewards;
using Hillrail.Tests.Core.Start;
using Hillrail.Tests.Engine.Physics;

namespace Hillrail.Tests.Core.Trip;

// The speed model and the trip's turns on a first-start train: one level-1 engine without engineer and one car.
[Collection(PhysicsCollection.Name)]
public sealed class SpeedModelTests : IDisposable
{
    private const float Step = 0.02f;
    private readonly GameRig rig;
    private readonly Train train;

    public SpeedModelTests()
    {
        StaticState.Reset();
        rig = new GameRig();
        train = rig.StartMain();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The rows fit taps × 10 × (2 + 0.5 × skill × (1 + talent / 100)), capped at maxTap. One tap
    /// with skill 1 gives 10 × 2.5 = 25, and two taps with the talent at 100 give 20 × 3 = 60. A
    /// single plain tap asks for 20, so a maxTap of 2.5 cuts it to 2.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1, 2.5f, 2.5f)]
    [InlineData(0f, 0f, 0, 2.5f, 0f)]
    [InlineData(0f, 0f, 1, 50f, 20f)]
    [InlineData(1f, 0f, 1, 50f, 25f)]
    [InlineData(1f, 100f, 2, 100f, 60f)]
    public void TapBound_GrowsWithTapsAndTapBonuses_UpToTheTapSpeed(float skill, float talent, int taps, float maxTap, float bound) =>
        Assert.Equal(bound, SpeedModel.TapBound(skill, talent, taps, maxTap), 4);

    [Fact]
    public void FirstTrain_StandsStillUntilATap_ThenOneTapAimsAtItsTapSpeed()
    {
        Assert.Equal(0f, train.MAXPASSIVE_SPEED);
        Assert.Equal(2.5f, train.MAXTAP_SPEED);
        train.UpdateSpeed(Step);
        Assert.Equal(0f, train.vel_vec.X);

        train.touch_count = 1;
        train.UpdateSpeed(Step);

        Assert.Equal(2.5f, train.MAXTAP_BOUND);
        // From rest the tap part closes a share of its gap equal to the step: 2.5 × 0.02 = 0.05.
        Assert.Equal(2.5f * Step, train._delta_tapspeed, 5);
        Assert.Equal(train.vel_vec.X, train.FirstCar!.VelocityX, 5);
    }

    // The passive part closes 1 % of its gap per 0.02 s step, the tap part 2 %, more with a tap skill.
    [Theory]
    [InlineData(1, 4f, 0f, 0.04f, 0f)]
    [InlineData(-1, 4f, 0f, -0.04f, 0f)]
    [InlineData(1, 0f, 0f, 0f, 0.05f)]
    [InlineData(1, 0f, 1f, 0f, 0.075f)]
    public void OneStep_MovesEachPartTowardsItsTarget(int direction, float passive, float tapSkill, float passivePart, float tapPart)
    {
        train.SetTrainDirection(direction);
        train.MAXPASSIVE_SPEED = passive;
        train.MAXTAPSKILL_BONUS = tapSkill;
        // Taps only in the rows without a passive speed, so each row moves one part alone. With a
        // tap skill of 1 the share rises from 2 % to 3 %, and the target stays capped at 2.5: 2.5
        // × 0.03 = 0.075.
        train.touch_count = direction == 1 && passive == 0f ? 1 : 0;

        train.UpdateSpeed(Step);

        Assert.Equal(passivePart, train._delta_passivespeed, 5);
        Assert.Equal(tapPart * direction, train._delta_tapspeed, 5);
    }

    // The leading vehicle drives at the sum of both parts and keeps its vertical velocity: from rest one step gives
    // 0.04 passive and 0.05 tap; parts of 1 and 2 with no target left each close their gap by 1 % and 2 %.
    [Theory]
    [InlineData(1, 0f, 0f, 4f, 1, 0.09f)]
    [InlineData(-1, 0f, 0f, 4f, 1, -0.09f)]
    [InlineData(1, 1f, 2f, 0f, 0, 2.95f)]
    [InlineData(1, 1f, -0.5f, 0f, 0, 0.5f)]
    public void TheLeadingVehicle_DrivesAtThePassivePartPlusTheTapPart(int direction, float passivePart, float tapPart, float passive, int taps, float velocity)
    {
        // The direction comes before the parts because SetTrainDirection signs both of them:
        // called later, it would turn the last row's tap part of -0.5 into 0.5. That row then
        // gives 0.99 - 0.49 = 0.5.
        train.SetTrainDirection(direction);
        train._delta_passivespeed = passivePart;
        train._delta_tapspeed = tapPart;
        train.MAXPASSIVE_SPEED = passive;
        train.touch_count = taps;
        var body = train.FirstCar!.my_rbody!;
        // A vertical velocity other than zero shows whether the step overwrites it.
        body.Velocity = new(0f, -0.3f);

        train.UpdateSpeed(Step);

        Assert.Equal(velocity, body.Velocity.X, 5);
        Assert.Equal(-0.3f, body.Velocity.Y, 5);
    }

    // Each automatic tap floats the tap part it has at that moment, rounded to hundredths, however it changed since.
    [Fact]
    public void AutoClicks_FloatTheTapPartOfTheirMoment()
    {
        var floated = new List<string>();
        // The repeated 1.234 and its return after another value would expose a text that is kept
        // when it should change. The negative part floats as its size, without the minus sign.
        foreach (var part in new[] { 1.234f, 1.234f, -1.5f, 1.234f, 2f })
        {
            train._delta_tapspeed = part;
            train.AutoClicker();
            floated.Add(FloatinTxtMgr.Instance.txtQueue.Last().Txt);
        }
        Assert.Equal(["+1.23 Mph", "+1.23 Mph", "+1.5 Mph", "+1.23 Mph", "+2 Mph"], floated);
    }

    [Fact]
    public void EveryPause_FreezesEveryVehicle_OnItsFirstStep()
    {
        train.pause_train_movement = true;
        train.UpdateSpeed(Step);
        Assert.All(train.TrainCars, v => Assert.Equal(RigidbodyConstraints2D.FreezeAll, v.my_rbody!.Constraints));

        train.pause_train_movement = false;
        train.UpdateSpeed(Step);
        train.ResumeTrain();
        // The flag is true once a pause has frozen the train, and further paused steps then leave
        // the constraints alone. It has to be cleared here for the next pause to freeze again.
        Assert.False(train.functioncallonce);
        train.pause_train_movement = true;
        train.UpdateSpeed(Step);

        Assert.All(train.TrainCars, v => Assert.Equal(RigidbodyConstraints2D.FreezeAll, v.my_rbody!.Constraints));
    }

    [Fact]
    public void Paused_FreezesTheTrainOnce_AndLeavesTheSpeedAlone()
    {
        train._delta_tapspeed = 1.5f;
        train.pause_train_movement = true;

        train.UpdateSpeed(Step);
        // Loosens one body by hand as a probe: a second freeze would set it back to FreezeAll.
        train.TrainCars[0].my_rbody!.Constraints = RigidbodyConstraints2D.None;
        train.UpdateSpeed(Step);

        Assert.True(train.functioncallonce);
        Assert.Equal(RigidbodyConstraints2D.None, train.TrainCars[0].my_rbody!.Constraints);
        Assert.Equal(1.5f, train._delta_tapspeed);
    }

    [Fact]
    public void TurnAround_CarriesTheTapMomentumIntoTheNewDirection_AndMirrorsTheTrain()
    {
        train._delta_tapspeed = 1.8f;
        train._delta_passivespeed = 0.7f;
        train.train_spawned_count = 2;

        train.TurnAround();

        // The tap part keeps its size and changes sign, while the passive part starts again from
        // zero.
        Assert.Equal(-1.8f, train._delta_tapspeed);
        Assert.Equal(0f, train._delta_passivespeed);
        Assert.Equal(-1, train.direction);
        Assert.Equal(-1, Utility.TrainDirection);
        Assert.Same(train.StationA, train.DestStation);
        var first = train.TrainCars[0];
        Assert.Equal(Train.ScaleVecLeft, first.Transform.LocalScale);
        // The train now leaves station B for station A, so its first vehicle is placed its own
        // width beyond B on the +X side. The spawn count of 2 set above falls back to 1.
        Assert.Equal(train.StationB!.Transform.Position.X + first.Width, first.Transform.Position.X, 4);
        Assert.Equal(1, train.train_spawned_count);
    }

    /// <summary>
    /// The parts take the sign of the direction instead of being flipped: -1 leaves -1 and -2 as
    /// they are. A direction of 0 is ignored, so the train keeps its starting direction of 1 and
    /// even parts of mixed sign stay untouched.
    /// </summary>
    [Theory]
    [InlineData(-1, -1f, -2f, -1, -1f, -2f)]
    [InlineData(-1, 1f, 2f, -1, -1f, -2f)]
    [InlineData(1, -1f, -2f, 1, 1f, 2f)]
    [InlineData(0, -1f, 2f, 1, -1f, 2f)]
    public void SetTrainDirection_SignsBothParts_OrChangesNothing(int dir, float passive, float tap, int direction, float passiveAfter, float tapAfter)
    {
        train._delta_passivespeed = passive;
        train._delta_tapspeed = tap;

        train.SetTrainDirection(dir);

        Assert.Equal(direction, train.direction);
        Assert.Equal(passiveAfter, train._delta_passivespeed);
        Assert.Equal(tapAfter, train._delta_tapspeed);
        Assert.Same(direction == 1 ? train.StationB : train.StationA, train.DestStation);
    }
}
