using Hillrail.Economy;
using Hillrail.Engine.Physics;
using Hillrail.Engineers;
using Hillrail.Rewards;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// Arrival: a vehicle that touches the destination station pays out and vanishes; the one behind it leads on.
public partial class BaseCar
{
    /// <summary>Experience an engine's engineer earns for one arrival.</summary>
    public const int ArrivalXP = 50;

    /// <summary>Arrives when the touched object is the train's current destination station.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (m_train is not { } train || IsOnStation || other.GameObject != train.DestStation)
            return;
        DespawnCar();
        JustReachedDest = true;
        ReadyforReward = true;
    }

    /// <summary>Queues this vehicle's coin at the destination, counts its arrival and takes it off the track.</summary>
    public void DespawnCar()
    {
        var train = m_train!;
        var dest = train.DestStation!.Transform.Position;
        CoinPos = new Vector3(dest.X, dest.Y, -1f);
        if (train.direction == 1)
            train.CarsAtStationB++;
        else
            train.CarsAtStationA++;
        IsOnStation = true;
        if (_type == (int)Utility._Type.Engine)
            PayEngine(train.direction);
        else
            PayCar(train.direction);
        train.VehiclesArrivedThisRun++;
        train.FirstCar = (my_hinge!.Enabled ? my_hinge.ConnectedBody?.GameObject.GetComponent<BaseCar>() : null);
        Vanish();
        if (train.TrainCars.Count > 0 && train.TrainCars[^1] == this)
            train.EndOfTrip();
    }

    // An engineer already at the top level earns nothing more, yet the engine's arrival still scores.
    private void PayEngine(int d)
    {
        my_carbody?.DetachSmoke();
        if (m_engine_data?.m_engineer is { m_engr_element: { } element } engineer && engineer.level < EngineerMgr.Instance.MAXENGRLVL)
            CoinManager.Instance.AddXPCointoQueue(element, CoinPos, d, ArrivalXP);
        ScoreManager.AddScore(Garage.UI.Instance.score_txt, ScoreManager.ScoreType.ENGINE_REACHED_DEST, Utility.SelectedLevel, 0f);
        StatsManager.instance.engines_reached_dest++;
    }

    // The coin carries the car's base gold; the live bonuses are added when it is collected.
    private void PayCar(int d)
    {
        CoinManager.Instance.AddGoldCointoQueue(CoinPos, d, CartData.GetBaseGoldAt(m_cart_data?.level ?? 1));
        ScoreManager.AddScore(Garage.UI.Instance.score_txt, ScoreManager.ScoreType.CAR_REACHED_DEST, Utility.SelectedLevel, 0f);
        StatsManager.instance.cars_reached_dest++;
    }

    private void Vanish()
    {
        my_hinge!.Enabled = false;
        my_rbody!.Velocity = Vector2.Zero;
        GameObject.SetActive(false);
    }
}
