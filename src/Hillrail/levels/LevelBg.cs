using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Audio;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// The sky controller of the level view. A day lasts <see cref="FullDay"/> of real time and starts from the device's
/// hour: the sky colour, the distant layers, the light on the floor and the train, the sun light, the sun and moon,
/// the ambient light, the ambience sounds and the engines' head lamps all follow the time of day, from the colour
/// tables of the level's biome. Weather replaces the sky colour and the ambience and dims the ambient light.
/// </summary>
public partial class LevelBg : SceneInstance<LevelBg>
{
    /// <summary>The length of one day of the cycle.</summary>
    public TimeSpan FullDay = TimeSpan.FromMinutes(5);

    /// <summary>The day fraction the cycle started at.</summary>
    public float InitialDayHour;

    /// <summary>The same, in milliseconds of <see cref="FullDay"/>.</summary>
    public float InitialDayTime;

    /// <summary>When the cycle started, in universal time.</summary>
    public DateTime DeltaStartTime;

    /// <summary>The current day fraction.</summary>
    public float DT;

    /// <summary>The ambient light's swing of the moment.</summary>
    public float AMBIENT_RANGE;

    public bool PlayRoosterSound;
    public bool playNightSound;

    /// <summary>Where layers 1 and 3 (<see cref="offsetx1"/>) and layer 2 (<see cref="offsetx2"/>) stand in their repeat.</summary>
    public Vector2 offsetx1;
    public Vector2 offsetx2;

    /// <summary>The train's colour while the garage is open.</summary>
    public Color garageTrainColor = Color.White;

    /// <summary>The biome's colours of the near layer (and of the farthest, which repeats its pattern) over a full day.</summary>
    public Color[] FullDayLayer1Colors = [];

    /// <summary>The biome's colours of the middle layer over a full day.</summary>
    public Color[] FullDayLayer2Colors = [];

    /// <summary>The biome's sky colours over a full day.</summary>
    public Color[] FullDayColors = [];

    /// <summary>The biome's sun light colours over a full day.</summary>
    public Color[] FullDaySunColors = [];

    /// <summary>The biome's light on the train and the floor over a full day.</summary>
    public Color[] FullDayTrainColors = [];

    public Camera? SkyCamera;
    public WorldShade? CarMaterial;
    public BackdropLayer? Layer1;
    public BackdropLayer? Layer2;
    public BackdropLayer? Layer3;
    public SunMoonAnim? SunMoonAnim;
    public AudioSource? snd_src;
    public AudioClip? snd_morning;
    public AudioClip? snd_night;
    public AudioClip? snd_rooster;

    /// <summary>The day fraction the sky shows now: the cycle's, or the still noon of a sky held still.</summary>
    public float DayFraction { get; private set; } = DayCycle.FixedDayFraction;

    /// <summary>The ambient light intensity of the moment.</summary>
    public float AmbientIntensity { get; private set; }

    /// <summary>The train's light colour of the moment.</summary>
    public Color TrainColor { get; private set; } = Color.White;

    /// <summary>False while the sun and moon are hidden (weather, the cycle off, the first levels).</summary>
    public bool SunAndMoonVisible => SunMoonAnim?.Enabled ?? false;

    private float lastCameraX;
    private bool cameraSeen;

    /// <summary>Takes the colour tables of <paramref name="biome"/>, and its patterns for the three layers.</summary>
    public void SetColorTables(BiomeData biome)
    {
        FullDayLayer1Colors = biome.layer1Colors;
        FullDayLayer2Colors = biome.layer2Colors;
        FullDayColors = biome.skyColors;
        FullDaySunColors = biome.sunColors;
        FullDayTrainColors = biome.trainColors;
        SetPattern(Layer1, biome.layer1Texture);
        SetPattern(Layer2, biome.layer2Texture);
        SetPattern(Layer3, biome.layer1Texture);
    }

    protected override void Start()
    {
        FindSceneParts();
        FullDay = TimeSpan.FromMinutes(5);
        // With the cycle off the sky starts frozen in the morning, as the day-night switch leaves it.
        if (Utility.isDayNightOn)
            InitSunMoon();
        else
            InitSunMoonForDayNightOFF();
        SetDayNightSounds();
        if (!Utility.isDayNightOn || IsFirstLevels())
            HideSunMoon();
        else
            ShowSunMoon();
    }

    // The scenery builds its parts by name before the managers; the ambience source and clips are the sky's own.
    private void FindSceneParts()
    {
        SkyCamera ??= Scene.Find("Main Camera")?.GetComponent<Camera>();
        CarMaterial ??= Scene.FindObjectOfType<WorldShade>();
        SunMoonAnim ??= Scene.FindObjectOfType<SunMoonAnim>();
        Layer1 ??= Scene.Find(Landscape.Layer1Name)?.GetComponent<BackdropLayer>();
        Layer2 ??= Scene.Find(Landscape.Layer2Name)?.GetComponent<BackdropLayer>();
        Layer3 ??= Scene.Find(Landscape.Layer3Name)?.GetComponent<BackdropLayer>();
        snd_src ??= GameObject.AddComponent(new AudioSource { Loop = true, OutputGroup = GameAudio.AmbienceGroup });
        snd_morning ??= AmbienceSounds.MorningLoop;
        snd_night ??= AmbienceSounds.NightLoop;
        snd_rooster ??= AmbienceSounds.RoosterCall;
        snd_src.Volume = AmbienceVolume;
    }

    private static void SetPattern(BackdropLayer? layer, string pattern)
    {
        if (layer is not null)
            layer.Pattern = pattern;
    }

    // The first ten levels of the first stage keep a still noon sky.
    private static bool IsFirstLevels() => Utility.SelectedLevel <= 10 && !LvlMgr.HasStageReset;

    private static float AmbienceVolume => Utility.SoundVolume / 100f * 0.35f;
}
