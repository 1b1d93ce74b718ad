using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Services;
using Hillrail.Engine.Storage;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Economy;

/// <summary>A started game (first start: one engine at position 0, one car at position 1) with its records tied to their vehicles.</summary>
public sealed class RecordRig : IDisposable
{
    private readonly GameRig rig;

    public RecordRig(MemoryKeyValueStore? store = null)
    {
        StaticState.Reset();
        Store = store ?? new MemoryKeyValueStore();
        rig = new GameRig(Store);
        Train = rig.StartMain();
        // The next whole second: stored start times keep whole seconds only.
        var now = rig.Clock.UtcNow;
        Start = now.AddTicks(TimeSpan.TicksPerSecond - now.Ticks % TimeSpan.TicksPerSecond);
        At(0);
    }

    public MemoryKeyValueStore Store { get; }

    public Train Train { get; }

    /// <summary>The universal time the tests count from, a whole second just after the game started.</summary>
    public DateTime Start { get; }

    public FakeLocalNotifications Notifications => (FakeLocalNotifications)rig.Runtime.Services.Notifications;

    public EngineData Engine => Tied(Train.TrainCars[0]).m_engine_data!;

    public CartData Car => Tied(Train.TrainCars[1]).m_cart_data!;

    /// <summary>Sets the game's clock to <paramref name="seconds"/> after <see cref="Start"/> (negative: before it).</summary>
    public void At(double seconds)
    {
        rig.Clock.UtcNow = Start.AddSeconds(seconds);
        rig.Runtime.Clock.Sample();
    }

    public void Dispose() => rig.Dispose();

    private static BaseCar Tied(BaseCar vehicle)
    {
        if (vehicle.m_engine_data is { } engine)
            engine.my_parent = vehicle;
        if (vehicle.m_cart_data is { } car)
            car.my_parent = vehicle;
        return vehicle;
    }
}
