namespace Hillrail.Engine.Services;

/// <summary>One named value of an analytics event: text or a whole number. Written as <c>("gold", 120)</c> or <c>("screen", "garage")</c>.</summary>
public readonly record struct AnalyticsParameter
{
    private AnalyticsParameter(string name, string? text, long number)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Text = text;
        Number = number;
    }

    public string Name { get; }

    /// <summary>The text value, or null when the value is a number.</summary>
    public string? Text { get; }

    /// <summary>The number value; meaningful only when <see cref="Text"/> is null.</summary>
    public long Number { get; }

    public static implicit operator AnalyticsParameter((string Name, string Value) p) =>
        new(p.Name, p.Value ?? throw new ArgumentNullException(nameof(p), $"Analytics parameter '{p.Name}' has no value."), 0);

    public static implicit operator AnalyticsParameter((string Name, int Value) p) => new(p.Name, null, p.Value);

    public static implicit operator AnalyticsParameter((string Name, long Value) p) => new(p.Name, null, p.Value);
}
