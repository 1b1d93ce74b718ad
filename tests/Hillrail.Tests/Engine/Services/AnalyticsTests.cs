/*
 * Checks that analytics events reach a file as one JSON object per line, and that the in-memory
 * fake follows the same rules for users and disabled collection. The tests log events through the
 * shared analytics field, then read the file back and parse it with a JSON parser, so escaping is
 * judged by the result and not by its exact spelling. A manual clock fixes the timestamp.
 */
using System.Text.Json;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Services;
using Hillrail.Engine.Timing;

namespace Hillrail.Tests.Engine.Services;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the GUID gives each its own folder and no lines
    /// carry over.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hillrail-analytics-" + Guid.NewGuid().ToString("N"));
    private readonly ManualClock clock = new(new DateTime(2026, 3, 4, 5, 6, 7, 89, DateTimeKind.Utc));
    private readonly JsonlAnalytics analytics;

    public AnalyticsTests() => analytics = new JsonlAnalytics(Path.Combine(folder, "analytics.jsonl"), clock, DebugLog.InMemory());

    [Fact]
    public void EachEvent_IsOneJsonLine_WithItsContentEscaped()
    {
        // Quotes, a backslash and control characters must be escaped in JSON, and a raw line break
        // would also split the event over two lines.
        const string tricky = "say \"hi\"\\\n\t<b>é\u0001";
        analytics.SetUserId("player\"1");
        // Nine billion does not fit in an int, so the value must be written as a long.
        analytics.LogEvent("level_up", ("level", 12), ("gold", 9_000_000_000L), ("note", tricky));
        analytics.SetUserId(null);
        analytics.LogEvent(tricky);
        var lines = File.ReadAllLines(analytics.Path);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        var root = first.RootElement;
        Assert.Equal("level_up", root.GetProperty("name").GetString());
        Assert.Equal(12, root.GetProperty("params").GetProperty("level").GetInt32());
        Assert.Equal(9_000_000_000L, root.GetProperty("params").GetProperty("gold").GetInt64());
        Assert.Equal(tricky, root.GetProperty("params").GetProperty("note").GetString());
        // The 89 milliseconds are padded to three digits; without that they would read as .89.
        Assert.Equal("2026-03-04T05:06:07.089Z", root.GetProperty("time").GetString());
        Assert.Equal("player\"1", root.GetProperty("user").GetString());
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal(tricky, second.RootElement.GetProperty("name").GetString());
        // A cleared user is written as an explicit null, so the property is still there.
        Assert.Equal(JsonValueKind.Null, second.RootElement.GetProperty("user").ValueKind);
    }

    [Fact]
    public void CollectionDisabled_WritesNothing_UntilEnabledAgain()
    {
        analytics.SetCollectionEnabled(false);
        analytics.LogEvent("opened", ("screen", "garage"));
        Assert.False(File.Exists(analytics.Path));
        analytics.SetCollectionEnabled(true);
        analytics.LogEvent("opened", ("screen", "shop"));
        // One line, not two: the event logged while collection was off is dropped, not kept for
        // later.
        Assert.Single(File.ReadAllLines(analytics.Path));
    }

    [Fact]
    public void FakeAnalytics_KeepsTheSameRules()
    {
        var fake = new FakeAnalytics();
        fake.SetUserId("u");
        fake.LogEvent("kept", ("n", 3));
        fake.SetCollectionEnabled(false);
        fake.LogEvent("dropped");
        var only = Assert.Single(fake.Events);
        Assert.Equal(("kept", "3", "u"), (only.Name, only.Parameters["n"], only.UserId));
    }

    public void Dispose()
    {
        // Deleting a missing folder throws, and a test need not have written anything.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
