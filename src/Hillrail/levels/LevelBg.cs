using Hillrail.Core;
using Hillrail.Economy;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>The sky behind the level: the day-night colours and the weather.</summary>
public class LevelBg : SceneInstance<LevelBg>
{
    /// <summary>The biome's colours of the far hills over a full day.</summary>
    public Color[] FullDayLayer1Colors = [];

    /// <summary>The biome's colours of the near hills over a full day.</summary>
    public Color[] FullDayLayer2Colors = [];

    /// <summary>The biome's sky colours over a full day.</summary>
    public Color[] FullDayColors = [];

    /// <summary>The biome's sun colours over a full day.</summary>
    public Color[] FullDaySunColors = [];

    /// <summary>The biome's light on the train over a full day.</summary>
    public Color[] FullDayTrainColors = [];

    /// <summary>False while weather covers the sky.</summary>
    public bool SunAndMoonVisible = true;

    /// <summary>Takes the colour tables of <paramref name="biome"/>.</summary>
    public void SetColorTables(BiomeData biome)
    {
        FullDayLayer1Colors = biome.layer1Colors;
        FullDayLayer2Colors = biome.layer2Colors;
        FullDayColors = biome.skyColors;
        FullDaySunColors = biome.sunColors;
        FullDayTrainColors = biome.trainColors;
    }

    /// <summary>Advances the sky by one frame.</summary>
    public virtual void UpdateBG()
    {
    }
}
