namespace Hillrail.Engine.Services;

/// <summary>Tuning of the service stand-ins, read from the game's configuration (plain properties, so it maps straight from JSON).</summary>
public sealed class ServiceOptions
{
    /// <summary>Length of one rewarded advertisement in real seconds.</summary>
    public double AdLengthSeconds { get; set; } = 5;

    /// <summary>Real seconds a placement takes to load, at start and again after each show.</summary>
    public double AdLoadSeconds { get; set; } = 1.5;

    /// <summary>Real seconds a notification banner stays on screen.</summary>
    public double BannerSeconds { get; set; } = 3;

    /// <summary>Seconds an HTTP request may take, body included, before it is given up.</summary>
    public double HttpTimeoutSeconds { get; set; } = 5;

    /// <summary>The largest HTTP body accepted, in bytes.</summary>
    public int MaxBodyBytes { get; set; } = 64 * 1024;

    /// <summary>Throws when a value cannot work (a length that is not positive, a body cap below one byte).</summary>
    public void Validate()
    {
        RequirePositive(AdLengthSeconds, nameof(AdLengthSeconds));
        RequirePositive(BannerSeconds, nameof(BannerSeconds));
        RequirePositive(HttpTimeoutSeconds, nameof(HttpTimeoutSeconds));
        if (AdLoadSeconds < 0 || !double.IsFinite(AdLoadSeconds))
            throw new ArgumentOutOfRangeException(nameof(AdLoadSeconds), AdLoadSeconds, $"{nameof(Validate)}: a load time cannot be negative.");
        if (MaxBodyBytes < 1)
            throw new ArgumentOutOfRangeException(nameof(MaxBodyBytes), MaxBodyBytes, $"{nameof(Validate)}: the body cap must be at least one byte.");
    }

    private static void RequirePositive(double value, string name)
    {
        if (value <= 0 || !double.IsFinite(value))
            throw new ArgumentOutOfRangeException(name, value, $"{nameof(Validate)}: {name} must be a positive number of seconds.");
    }
}
