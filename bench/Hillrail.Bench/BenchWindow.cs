using Hillrail.Engine.Hosting;
using Microsoft.Xna.Framework;

namespace Hillrail.Bench;

/// <summary>A bare MonoGame window of the game's default size; one frame is run to bring its graphics device up.</summary>
public sealed class BenchWindow : Game
{
    public BenchWindow()
    {
        UseDefaultDevice(this);
        IsFixedTimeStep = false;
        RunOneFrame();
    }

    /// <summary>Gives <paramref name="game"/> a device of the game's default size, without multisampling or vertical sync.</summary>
    public static void UseDefaultDevice(Game game) =>
        _ = new GraphicsDeviceManager(game)
        {
            PreferredBackBufferWidth = Screen.DefaultWidth,
            PreferredBackBufferHeight = Screen.DefaultHeight,
            PreferMultiSampling = false,
            SynchronizeWithVerticalRetrace = false,
        };
}
