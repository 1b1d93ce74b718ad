using Hillrail.Core;

namespace Hillrail.Services;

/// <summary>
/// The rating request: each time the player opens the garage after playing for a while in this run, the store's
/// rating prompt is asked for. The prompt (<see cref="StoreReviewPrompt"/>) decides itself whether it shows.
/// </summary>
public static class RateApp
{
    /// <summary>How long the player plays in a run before the rating prompt is asked for.</summary>
    public static readonly TimeSpan popupdelay = TimeSpan.FromMinutes(45);

    private static DateTime? startedAt;

    /// <summary>Marks the start of the run at <paramref name="now"/>, on the universal clock.</summary>
    public static void GameStarted(DateTime now) => startedAt = now;

    /// <summary>True when more than <see cref="popupdelay"/> has passed since the run started.</summary>
    public static bool IsDue(DateTime now) => startedAt is { } start && now - start > popupdelay;

    /// <summary>Asks for the rating prompt when the run has lasted long enough; earlier it does nothing.</summary>
    public static void ShowRatePopup()
    {
        if (Utility.Runtime is { } runtime && IsDue(runtime.Clock.UtcNow))
            StoreReviewPrompt.Request();
    }

    /// <summary>Forgets the start of the run.</summary>
    internal static void ResetForTests() => startedAt = null;
}
