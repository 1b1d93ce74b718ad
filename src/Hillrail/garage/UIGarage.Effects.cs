using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Talents;

namespace Hillrail.Garage;

// What the player sees happen to a vehicle in the garage: the spawn effect over an upgraded car or engine, and the
// mechanic who comes with an engine upgrade (while the mechanics talent is owned), waits when it is ready and walks
// off once it is confirmed. The records tell of their changes on the bus; the garage shows them.
public partial class UIGarage
{
    /// <summary>A car went up a level: below the top level it sparkles.</summary>
    public void CartUpgraded(object? o, EventArgsData? e)
    {
        if (o is CartData { my_parent: { } vehicle } car && car.level < CartData.MAX_LEVEL)
            (m_train ?? Train.Instance).PlaySpawnEffect(vehicle);
    }

    /// <summary>An engine's upgrade was confirmed: its mechanic finishes and the engine sparkles.</summary>
    public void EngineUpgraded(object? o, EventArgsData? e)
    {
        if (o is not EngineData { my_parent: { } vehicle })
            return;
        vehicle.my_carbody?.MechaniceConfirmUpgrade();
        (m_train ?? Train.Instance).PlaySpawnEffect(vehicle);
    }

    /// <summary>An engine's record changed: its mechanic follows the upgrade's state.</summary>
    public void EngineRecordChanged(object? o, EventArgsData? e)
    {
        if (o is EngineData engine)
            SendMechanic(engine, Utility.isOnGarage);
    }

    /// <summary>Every engine's mechanic takes up its upgrade's state, seen at once (the garage is opening).</summary>
    public void SendMechanics()
    {
        foreach (var vehicle in (m_train ?? Train.Instance).TrainEngines)
        {
            if (vehicle.m_engine_data is { } engine)
                SendMechanic(engine, true);
        }
    }

    // A running upgrade has a mechanic at work, one waiting for confirmation has him waiting; only with the talent.
    private static void SendMechanic(EngineData engine, bool show)
    {
        if (!TalentUtils.mechanicsUnlocked || engine.my_parent?.my_carbody is not { } body)
            return;
        if (engine.upgrade_complete)
        {
            if (body.mechanic?.actionState != MechanicAI.ActionState.IdleWating)
                body.MechaniceUpgradeDone(show);
        }
        else if (engine.currently_upgrading)
            body.SpawnMechanic(show);
    }

    private void SubscribeEffects()
    {
        var bus = EventManager.Instance;
        bus.Subscribe(this, CartUpgraded, EventList.OnCartLvlUp);
        bus.Subscribe(this, EngineUpgraded, EventList.onEngineLvlUp);
        bus.Subscribe(this, EngineRecordChanged, EventList.OnVehicleRecordChanged);
    }

    private void UnsubscribeEffects()
    {
        var bus = EventManager.Instance;
        bus.UnSubscribe(this, CartUpgraded, EventList.OnCartLvlUp);
        bus.UnSubscribe(this, EngineUpgraded, EventList.onEngineLvlUp);
        bus.UnSubscribe(this, EngineRecordChanged, EventList.OnVehicleRecordChanged);
    }
}
