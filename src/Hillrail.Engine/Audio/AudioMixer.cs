namespace Hillrail.Engine.Audio;

/// <summary>
/// Named volume parameters in decibels (0 dB is full, -80 dB silent, at most +20 dB) and the groups routed to them.
/// A source's volume is multiplied by the gain of its group's parameter and by the master parameter.
/// Made with "MasterVolume", "MusicVolume" and "SfxVolume", and the groups "Music" and "Sfx" routed to the last two.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>The parameter every group passes through.</summary>
    public const string MasterParameter = "MasterVolume";

    /// <summary>The group of background music.</summary>
    public const string MusicGroup = "Music";

    /// <summary>The group of sound effects, and of sources that name no other.</summary>
    public const string SfxGroup = "Sfx";

    /// <summary>The loudest a parameter may be set.</summary>
    public const float MaxDecibels = 20f;

    private readonly Dictionary<string, float> parameters = [];
    private readonly Dictionary<string, string> routes = [];

    public AudioMixer()
    {
        ExposeParameter(MasterParameter);
        ExposeParameter("MusicVolume");
        ExposeParameter("SfxVolume");
        RouteGroup(MusicGroup, "MusicVolume");
        RouteGroup(SfxGroup, "SfxVolume");
    }

    /// <summary>Adds a parameter (or resets an existing one) at <paramref name="decibels"/>.</summary>
    public void ExposeParameter(string name, float decibels = 0f)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        parameters[name] = Checked(decibels, nameof(ExposeParameter));
    }

    /// <summary>Sends the sources of <paramref name="group"/> through <paramref name="parameter"/>.</summary>
    public void RouteGroup(string group, string parameter)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(group);
        if (!parameters.ContainsKey(parameter))
            throw new ArgumentException($"{nameof(RouteGroup)}: no parameter is exposed as '{parameter}'.", nameof(parameter));
        routes[group] = parameter;
    }

    /// <summary>Sets a parameter, clamped to -80..+20 dB; false when no parameter has that name.</summary>
    public bool SetFloat(string name, float decibels)
    {
        var value = Checked(decibels, nameof(SetFloat));
        if (!parameters.ContainsKey(name))
            return false;
        parameters[name] = value;
        return true;
    }

    /// <summary>Reads a parameter in decibels; false (and 0) when no parameter has that name.</summary>
    public bool GetFloat(string name, out float decibels) => parameters.TryGetValue(name, out decibels);

    /// <summary>The linear gain of <paramref name="group"/>: its parameter times the master; a group routed nowhere gets the master alone.</summary>
    public float GroupGain(string group)
    {
        var master = AudioMath.DecibelsToLinear(parameters[MasterParameter]);
        if (!routes.TryGetValue(group, out var parameter) || parameter == MasterParameter)
            return master;
        return master * AudioMath.DecibelsToLinear(parameters[parameter]);
    }

    private static float Checked(float decibels, string call)
    {
        if (float.IsNaN(decibels))
            throw new ArgumentOutOfRangeException(nameof(decibels), decibels, $"{call}: a level must be a number of decibels.");
        return Math.Clamp(decibels, AudioMath.SilentDecibels, MaxDecibels);
    }
}
