namespace Hillrail.Settings;

/// <summary>The ranges the stored settings are held to when they are read back.</summary>
public static class SettingRanges
{
    /// <summary>A percentage (brightness, sound and music levels) held to 0..100.</summary>
    public static int Percent(int stored) => Math.Clamp(stored, 0, 100);

    /// <summary>A volume slider's share held to 0..1; a value that is not a number is full volume.</summary>
    public static float Share(float stored) => GameAudio.HeldShare(stored);
}
