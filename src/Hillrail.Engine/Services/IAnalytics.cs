namespace Hillrail.Engine.Services;

/// <summary>Game analytics: named events with parameters, recorded only while collection is enabled.</summary>
public interface IAnalytics
{
    /// <summary>True while events are recorded.</summary>
    bool CollectionEnabled { get; }

    /// <summary>Switches recording on or off (the player's privacy choice).</summary>
    void SetCollectionEnabled(bool enabled);

    /// <summary>Tags the following events with a user id; null removes it.</summary>
    void SetUserId(string? userId);

    /// <summary>Records one event.</summary>
    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
