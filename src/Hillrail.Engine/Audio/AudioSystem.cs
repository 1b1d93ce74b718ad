namespace Hillrail.Engine.Audio;

/// <summary>The game's sound output (placeholder until the audio layer lands).</summary>
public sealed class AudioSystem
{
    /// <summary>Called once per frame.</summary>
    public void Update()
    {
    }
}
