namespace Hillrail.Autoplay;

/// <summary>
/// One step of the scripted player: an action tried every frame until it can be taken (a press waits for its button
/// to be reachable), then a wait for what the action brings about. Both together get at most
/// <see cref="MaxFrames"/> frames; a step that runs out of them is given up.
/// </summary>
public sealed record AutoStep(string Name, Func<bool> Act, Func<bool> Done, int MaxFrames)
{
    /// <summary>A step that acts on nothing and only waits for <paramref name="done"/>.</summary>
    public static AutoStep Wait(string name, Func<bool> done, int maxFrames) => new(name, static () => true, done, maxFrames);
}
