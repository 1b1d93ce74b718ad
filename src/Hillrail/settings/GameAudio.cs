using Hillrail.Engine.Audio;

namespace Hillrail.Settings;

/// <summary>
/// The game's mixer: six volume levels by the names the sound settings store them under, and the groups heard
/// through them. The master, music and effects levels are the mixer's own parameters; the interface, train and
/// ambience levels are added beside them. A level is set in decibels from a slider's share, 0 to 1.
/// </summary>
public static class GameAudio
{
    /// <summary>The interface sounds' group.</summary>
    public const string UIGroup = "UI";

    /// <summary>The track's, the engines' and the countdown's group.</summary>
    public const string TrainGroup = "Train";

    /// <summary>The sky's and the weather's group.</summary>
    public const string AmbienceGroup = "Ambience";

    /// <summary>The stored volume names, in the order the sound page shows them, with the mixer parameter each sets.</summary>
    public static readonly IReadOnlyList<(string Name, string Parameter, string Caption)> Volumes =
    [
        ("masterVol", AudioMixer.MasterParameter, "Master"),
        ("musicVol", "MusicVolume", "Music"),
        ("uiVol", "uiVol", "Interface"),
        ("fxVol", "SfxVolume", "Effects"),
        ("trainVol", "trainVol", "Train"),
        ("ambienceVol", "ambienceVol", "Ambience"),
    ];

    /// <summary>Adds the game's levels and groups to <paramref name="mixer"/>, leaving levels it already has as they are.</summary>
    public static void Configure(AudioMixer mixer)
    {
        Expose(mixer, "uiVol", UIGroup);
        Expose(mixer, "trainVol", TrainGroup);
        Expose(mixer, "ambienceVol", AmbienceGroup);
    }

    /// <summary>The mixer parameter behind the stored volume <paramref name="name"/>.</summary>
    public static string ParameterOf(string name)
    {
        foreach (var volume in Volumes)
        {
            if (volume.Name == name)
                return volume.Parameter;
        }
        throw new ArgumentException($"{nameof(ParameterOf)}: '{name}' is not a volume of the game.", nameof(name));
    }

    /// <summary>Sets the level <paramref name="name"/> to the slider share <paramref name="share"/> (held to 0..1).</summary>
    public static void SetVolume(AudioMixer mixer, string name, float share) =>
        mixer.SetFloat(ParameterOf(name), AudioMath.LinearToDecibels(HeldShare(share)));

    /// <summary>The level <paramref name="name"/> as a slider share.</summary>
    public static float GetVolume(AudioMixer mixer, string name) =>
        mixer.GetFloat(ParameterOf(name), out var decibels) ? Math.Clamp(AudioMath.DecibelsToLinear(decibels), 0f, 1f) : 1f;

    /// <summary>A share held to 0..1; anything that is not a number is full volume.</summary>
    public static float HeldShare(float share) => float.IsNaN(share) ? 1f : Math.Clamp(share, 0f, 1f);

    private static void Expose(AudioMixer mixer, string parameter, string group)
    {
        if (!mixer.GetFloat(parameter, out _))
            mixer.ExposeParameter(parameter);
        mixer.RouteGroup(group, parameter);
    }
}
