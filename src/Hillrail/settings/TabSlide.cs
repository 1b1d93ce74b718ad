namespace Hillrail.Settings;

/// <summary>
/// Where the settings pages slide when the tab changes: the page left goes out to the side away from the new one,
/// and the pages not shown wait on their side of the current one, earlier tabs to the left, later ones to the right.
/// </summary>
public static class TabSlide
{
    /// <summary>How far beside the panel a page waits.</summary>
    public const float Offset = 525f;

    /// <summary>Seconds a slide takes.</summary>
    public const float Seconds = 0.25f;

    /// <summary>Where the page of tab <paramref name="from"/> goes when tab <paramref name="to"/> is pressed.</summary>
    public static float ExitX(int from, int to) => to < from ? Offset : -Offset;

    /// <summary>Where the page of tab <paramref name="page"/> waits while tab <paramref name="current"/> is shown; 0 for the current one.</summary>
    public static float ParkX(int page, int current) => page == current ? 0f : page < current ? -Offset : Offset;
}
