using Hillrail.Core;
using Hillrail.Engine.Audio;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// The weather of the level view: rain, snow or sand, each kind with a few effect objects of different strength and
/// an ambience loop for each (the same index). Showing a kind picks one of its effects, colours the sky and the train
/// with the kind's colour, dims the ambient light and plays the loop on the sky's ambience source.
/// </summary>
public partial class WeatherMgr : SceneInstance<WeatherMgr>
{
    public enum WEATHER_TYPE
    {
        NONE = 0,
        RAIN = 1,
        SNOW = 2,
        SAND = 3,
    }

    /// <summary>The ambient light's swing in rain, as a share of a clear sky's.</summary>
    public const float RainAmbientReduce = 0.5f;

    /// <summary>The same in snow and sand.</summary>
    public const float SnowSandAmbientReduce = 0.75f;

    public GameObject[] rain = [];
    public GameObject[] snow = [];
    public GameObject[] sand = [];
    public AudioClip[] rainsnd = [];
    public AudioClip[] snowsnd = [];
    public AudioClip[] sandsnd = [];
    public Color rain_color = new(112, 128, 150);
    public Color snow_color = new(196, 208, 222);
    public Color sand_color = new(214, 168, 110);

    /// <summary>The ambient light's swing as a share of a clear sky's: 1 without weather.</summary>
    public float ambient_reduce = 1f;

    public bool IsWeatherActive;

    /// <summary>The effect object shown now, if any.</summary>
    public GameObject? activated_weatherobj;

    /// <summary>The sky controller whose sky, train colour and ambience the weather takes over.</summary>
    public LevelBg? m_lvlbg;

    private GameRandom? random;
    private bool pausedForGarage;

    /// <summary>The weather manager of the running scene.</summary>
    public static WeatherMgr instance => Instance;

    /// <summary>The weather shown now; none under a clear sky.</summary>
    public WEATHER_TYPE activeWeather { get; private set; }

    /// <summary>The index of the shown effect among its kind's effects; -1 under a clear sky.</summary>
    public int activeIndex { get; private set; } = -1;

    private LevelBg Sky => m_lvlbg ??= LevelBg.Instance;

    // The scenery builds the effect objects; the loops are synthesized once per process.
    protected override void Start()
    {
        random ??= new GameRandom((ulong)Runtime.Clock.UtcNow.Ticks ^ 0x7EA7);
        if (rain.Length == 0)
            rain = WeatherEffects.Find(Scene, WEATHER_TYPE.RAIN);
        if (snow.Length == 0)
            snow = WeatherEffects.Find(Scene, WEATHER_TYPE.SNOW);
        if (sand.Length == 0)
            sand = WeatherEffects.Find(Scene, WEATHER_TYPE.SAND);
        if (rainsnd.Length == 0)
            rainsnd = AmbienceSounds.RainLoops;
        if (snowsnd.Length == 0)
            snowsnd = AmbienceSounds.SnowLoops;
        if (sandsnd.Length == 0)
            sandsnd = AmbienceSounds.SandLoops;
        if (!IsWeatherActive)
            HideAllWeatherEffects();
    }

    // The weather rides on the camera, so it waits hidden while the garage has the camera.
    protected override void Update()
    {
        if (Utility.isOnGarage == pausedForGarage)
            return;
        pausedForGarage = Utility.isOnGarage;
        if (pausedForGarage)
            PauseWeather();
        else
            ResumeWeather();
    }

    /// <summary>The colour of <paramref name="type"/>'s sky and train.</summary>
    public Color ColorOf(WEATHER_TYPE type) => type switch
    {
        WEATHER_TYPE.RAIN => rain_color,
        WEATHER_TYPE.SNOW => snow_color,
        WEATHER_TYPE.SAND => sand_color,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, $"{nameof(ColorOf)}: clear weather has no colour."),
    };

    private (GameObject[] Effects, AudioClip[] Clips) Of(WEATHER_TYPE type) => type switch
    {
        WEATHER_TYPE.RAIN => (rain, rainsnd),
        WEATHER_TYPE.SNOW => (snow, snowsnd),
        WEATHER_TYPE.SAND => (sand, sandsnd),
        _ => ([], []),
    };
}
