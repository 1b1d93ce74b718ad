using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>The displayer's settings a build works from, gathered once per build.</summary>
/// <param name="Start">Where the track's first vertex lies: the terrain object's position.</param>
/// <param name="DetailOffset">How far the detail fringe is lifted above the top edge.</param>
public readonly record struct TerrainSettings(
    Vector2 Start,
    float MainPlaneHeight,
    float TopPlaneHeight,
    float DetailPlaneHeight,
    Vector2 DetailOffset,
    bool MainPlaneFollowTerrainCurve);
