namespace Hillrail.Engine.Hosting;

/// <summary>The game as a host sees it: set up once on a fresh runtime, then left to the frame loop.</summary>
public interface IGameApp
{
    /// <summary>Registers the game's scenes and loads the first one.</summary>
    void Start(Runtime runtime);
}
