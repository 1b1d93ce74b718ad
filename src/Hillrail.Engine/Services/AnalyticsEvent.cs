namespace Hillrail.Engine.Services;

/// <summary>An event as the fake analytics recorded it; numbers are kept as invariant text.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, string> Parameters, string? UserId);
