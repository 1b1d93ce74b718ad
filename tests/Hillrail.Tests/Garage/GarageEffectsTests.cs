/*
 * Checks what a purchase or an upgrade sets going in the garage: particles from the train's shared
 * spawn effect, and the mechanic who attends an engine upgrade. Each test starts from the fresh
 * game built by the base class and opens the garage with PressToggleAndWait. The order matters for
 * the mechanic, because an upgrade started before the garage opens has to keep him hidden until it
 * does. The talent flag is set before the upgrade starts or is restored, as it decides whether he
 * comes.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Persistence;
using Hillrail.Talents;

namespace Hillrail.Tests.Garage;

public sealed class GarageEffectsTests : GarageViewTest
{
    private EngineData Engine => Train.TrainEngines[0].m_engine_data!;

    private CarBody EngineBody => Train.TrainEngines[0].my_carbody!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoughtVehicle_Sparkles_WhereItStandsInTheGarage(bool car)
    {
        PressToggleAndWait();

        if (car)
            Train.AddCart();
        else
            Train.AddEngine();

        var body = Train.LastCar!.my_carbody!;
        Assert.True(Train.spawneffect.sparkles!.ParticleCount > 0);
        Assert.True(Train.spawneffect.dust!.ParticleCount > 0);
        Assert.Equal(body.Transform.Position, Train.spawneffect.Transform.Position);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(42, true)]
    [InlineData(99, false)]
    public void AnUpgradedCar_SparklesBelowTheTopLevel(int level, bool sparkles)
    {
        PressToggleAndWait();
        var car = Train.TrainCarsOnly[0].m_cart_data!;
        // The level is written straight into the data, so Upgrade starts from exactly that level:
        // 1 and 42 give particles, 99 gives none.
        car.level = level;

        car.Upgrade();

        Assert.Equal(sparkles, Train.spawneffect.sparkles!.ParticleCount > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEngineUpgrade_BringsTheMechanic_OnlyWithTheMechanicsTalent(bool talent)
    {
        TalentUtils.mechanicsUnlocked = talent;
        PressToggleAndWait();

        Engine.StartUpgrade();

        Assert.Equal(talent, EngineBody.mechanic is not null);
        if (talent)
            Assert.Equal((MechanicAI.ActionState.Patrol, true), (EngineBody.mechanic!.actionState, EngineBody.mechanic.GameObject.ActiveSelf));
    }

    [Fact]
    public void TheMechanic_WaitsWhenTheUpgradeIsReady_AndLeavesInAPuffOnceItIsConfirmed()
    {
        TalentUtils.mechanicsUnlocked = true;
        PressToggleAndWait();
        Engine.StartUpgrade();
        // Kept in a local because confirming the upgrade sets the body's reference to null, while
        // the mechanic himself lives on for a while.
        var mechanic = EngineBody.mechanic!;

        // The clock goes one second past the time left, and any 32 frames in a row include a
        // multiple of 32, the frame on which engine timers tick.
        Rig.Clock.Advance(Engine.TimeToNextLevel + TimeSpan.FromSeconds(1));
        Rig.Step(32);
        Assert.Equal((true, MechanicAI.ActionState.IdleWating), (Engine.upgrade_complete, mechanic.actionState));
        Engine.ConfirmUpgradeComplete(false);

        Assert.Null(Train.TrainEngines[0].my_carbody!.mechanic);
        Assert.Equal(MechanicAI.ActionState.Alldone, mechanic.actionState);
        Assert.Same(Train.GameStation!.Transform, mechanic.Transform.Parent);
        Assert.True(Train.spawneffect.sparkles!.ParticleCount > 0);
        // The delay is in seconds and frames run at 60 a second; two more frames carry the test
        // past the boundary.
        Rig.Step((int)(MechanicAI.DespawnDelay * 60f) + 2);
        Assert.True(mechanic.Destroyed);
    }

    [Fact]
    public void AnUpgradeStartedOnTheTrack_KeepsItsMechanicOutOfSight_TillTheGarageOpens()
    {
        TalentUtils.mechanicsUnlocked = true;

        Engine.StartUpgrade();
        Assert.False(EngineBody.mechanic!.GameObject.ActiveSelf);
        PressToggleAndWait();

        Assert.True(EngineBody.mechanic!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnUpgradeRestoredFromTheStore_FindsItsMechanicWaitingInTheGarage()
    {
        TalentUtils.mechanicsUnlocked = true;
        // The store is written before InitUpgrade, so the upgrade comes back already complete and
        // the mechanic waits instead of patrolling.
        SaveLoadManager.SaveIsUpgradeComplete(0, 1);
        Engine.InitUpgrade();

        PressToggleAndWait();

        Assert.Equal((MechanicAI.ActionState.IdleWating, true), (EngineBody.mechanic!.actionState, EngineBody.mechanic.GameObject.ActiveSelf));
    }
}
