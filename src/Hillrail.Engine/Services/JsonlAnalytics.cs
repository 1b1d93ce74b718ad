/*
 * Appends analytics events to a local file as lines of UTF-8 JSON. LogEvent drops the event while
 * collection is off; otherwise FormatLine builds the complete line in memory from the parameters,
 * the clock's time and the current user id, and Append writes it. The file is opened and closed
 * for each event, so no handle is held in between.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Timing;

namespace Hillrail.Engine.Services;

/// <summary>
/// Analytics written to a local file, one JSON object per line:
/// <c>{"name":..,"params":{..},"time":"2026-01-01T12:00:00.000Z","user":..}</c>. A disk error is logged once and the event dropped.
/// </summary>
public sealed class JsonlAnalytics(string path, IClock clock, DebugLog log) : IAnalytics
{
    private static readonly byte[] NewLine = "\n"u8.ToArray();

    private string? userId;

    /// <summary>The file events are appended to.</summary>
    public string Path { get; } = path;

    public bool CollectionEnabled { get; private set; } = true;

    public void SetCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void SetUserId(string? userId) => this.userId = userId;

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        // Checked before the collection switch, so an empty name throws even while recording is
        // off.
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!CollectionEnabled)
            return;
        Append(FormatLine(name, parameters, clock.UtcNow, userId));
    }

    /// <summary>The JSON text of one event, without the line break.</summary>
    private static byte[] FormatLine(string name, ReadOnlySpan<AnalyticsParameter> parameters, DateTime utc, string? userId)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        // The writer must be disposed before the buffer is read, since disposing flushes its last
        // bytes.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("name", name);
            json.WriteStartObject("params");
            // Repeated names are written as repeated keys, where FakeAnalytics keeps only the
            // last.
            foreach (var p in parameters)
                WriteParameter(json, p);
            json.WriteEndObject();
            // The Z is a literal and nothing is converted, so the time passed in must already be
            // UTC.
            json.WriteString("time", utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            // With no user id set, this writes a JSON null and the key stays present.
            json.WriteString("user", userId);
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private static void WriteParameter(Utf8JsonWriter json, AnalyticsParameter p)
    {
        if (p.Text is { } text)
            json.WriteString(p.Name, text);
        else
            json.WriteNumber(p.Name, p.Number);
    }

    private void Append(byte[] line)
    {
        try
        {
            // The full path is taken first because a bare file name has no directory part to
            // create.
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
            using var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            stream.Write(line);
            stream.Write(NewLine);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Other exception types still reach the caller of LogEvent.
            log.WriteOnce("analytics.write", $"Analytics: cannot append to {Path} ({e.GetType().Name}); events are dropped.");
        }
    }
}
