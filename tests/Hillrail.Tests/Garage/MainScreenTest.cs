using Hillrail.Core;
using Hillrail.Garage;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Garage;

/// <summary>The game scene started on an empty store, with its main screen, for every main-screen test.</summary>
[Collection("StaticState")]
public abstract class MainScreenTest : IDisposable
{
    protected MainScreenTest()
    {
        StaticState.Reset();
        Rig = new GameRig();
        Train = Rig.StartMain();
    }

    protected GameRig Rig { get; }

    protected Train Train { get; }

    protected static UI Screen => UI.Instance;

    public void Dispose()
    {
        Rig.Dispose();
        StaticState.Reset();
        GC.SuppressFinalize(this);
    }
}
