using Hillrail.Engine.Hosting;
using Microsoft.Xna.Framework;

namespace Hillrail.Bench;

/// <summary>A bare MonoGame window of the game's default size; one frame is run to bring its graphics device up.</summary>
public sealed class BenchWindow : Game
{
    public BenchWindow()
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Screen.DefaultWidth,
            PreferredBackBufferHeight = Screen.DefaultHeight,
            PreferMultiSampling = false,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        RunOneFrame();
    }
}
