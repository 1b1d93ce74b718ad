namespace Hillrail.Engine.Rendering;

/// <summary>The two faces of the game's font.</summary>
public enum FontStyle
{
    Regular,
    Bold,
}
