using Hillrail.Engine.Services;

namespace Hillrail.Services;

/// <summary>One analytics event as the forwarder sends it: its name and its parameters.</summary>
public sealed record AnalyticsEntry(string Name, AnalyticsParameter[] Parameters);
