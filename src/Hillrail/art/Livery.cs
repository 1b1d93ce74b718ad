using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>How a vehicle is painted: main and second colour, trim (lines, rims, lettering) and a pattern.</summary>
public readonly record struct Livery(Color Primary, Color Secondary, Color Trim, LiveryPattern Pattern);
