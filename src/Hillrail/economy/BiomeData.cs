using Hillrail.Levels;
using Microsoft.Xna.Framework;

namespace Hillrail.Economy;

/// <summary>
/// One scenery set of the levels. Each colour table holds the four stops of the day: 6 o'clock, noon, 18 o'clock and
/// midnight. The textures name the procedural patterns the level view paints its ground and hills with.
/// </summary>
public sealed class BiomeData
{
    /// <summary>Position in the world's biome list, set at load.</summary>
    public int ID;

    public string worldName = "";
    public WeatherMgr.WEATHER_TYPE weatherType;
    public Color[] layer1Colors = [];
    public Color[] layer2Colors = [];
    public Color[] skyColors = [];
    public Color[] sunColors = [];
    public Color[] trainColors = [];
    public string worldIcon = "";
    public string layer1Texture = "";
    public string layer2Texture = "";
    public string floorTexture = "";
}
