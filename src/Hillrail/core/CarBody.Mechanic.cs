namespace Hillrail.Core;

// The mechanic who works on an upgrading engine: he comes with the upgrade, waits beside the engine once it is
// ready, and walks off when the player confirms it.
public partial class CarBody
{
    /// <summary>The mechanic working on this engine, if any.</summary>
    public MechanicAI? mechanic;

    /// <summary>Sends a mechanic to walk his round under this engine; seen at once only when <paramref name="show"/>.</summary>
    public void SpawnMechanic(bool show)
    {
        if (mechanic is not null)
            return;
        mechanic = MechanicAI.Create(Transform, show);
        mechanic.SetActionState(MechanicAI.ActionState.Patrol);
    }

    /// <summary>The upgrade is ready: the mechanic, sent now if there was none, waits beside the engine.</summary>
    public void MechaniceUpgradeDone(bool show)
    {
        mechanic ??= MechanicAI.Create(Transform, show);
        mechanic.SetActionState(MechanicAI.ActionState.IdleWating);
    }

    /// <summary>
    /// The upgrade is confirmed: the mechanic steps onto the station floor, where the engine's next body cannot take
    /// him along, gives his thumbs-up and is gone a few seconds later.
    /// </summary>
    public void MechaniceConfirmUpgrade()
    {
        if (mechanic is not { } figure)
            return;
        mechanic = null;
        if (ParentBaseCar?.m_train?.GameStation is { } station)
            figure.Transform.SetParent(station.Transform, worldPositionStays: true);
        figure.CompleteDone();
    }
}
