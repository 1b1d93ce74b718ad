/*
 * Keeps analytics events in a list in memory, turning each parameter into text and stamping the
 * event with the user id set at that moment.
 */
using System.Globalization;

namespace Hillrail.Engine.Services;

/// <summary>Analytics for tests: events recorded in memory, only while collection is enabled.</summary>
public sealed class FakeAnalytics : IAnalytics
{
    private string? userId;

    /// <summary>Events recorded, oldest first.</summary>
    public List<AnalyticsEvent> Events { get; } = [];

    public bool CollectionEnabled { get; private set; } = true;

    public void SetCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void SetUserId(string? userId) => this.userId = userId;

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (!CollectionEnabled)
            return;
        var values = new Dictionary<string, string>();
        // Text wins over the number, and a repeated name overwrites: "gold" given as 5 and then 7
        // leaves "7".
        foreach (var p in parameters)
            values[p.Name] = p.Text ?? p.Number.ToString(CultureInfo.InvariantCulture);
        Events.Add(new AnalyticsEvent(name, values, userId));
    }
}
