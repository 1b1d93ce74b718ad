namespace Hillrail.Art;

/// <summary>The decoration painted over a vehicle's main colour.</summary>
public enum LiveryPattern
{
    Plain,
    Stripes,
    Checks,
    Stars,
}
