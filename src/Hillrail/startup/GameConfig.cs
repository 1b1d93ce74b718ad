using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hillrail.Startup;

/// <summary>Settings read from the --config file: outside addresses, advertisement length and font files.</summary>
public sealed class GameConfig
{
    /// <summary>The longest settings file read.</summary>
    public const int MaxFileBytes = 1 << 20;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Where the version documents are fetched from; empty means no update check.</summary>
    public string UpdateBaseUrl { get; set; } = "";

    /// <summary>The address support e-mails go to.</summary>
    public string SupportAddress { get; set; } = "support@hillrail.invalid";

    /// <summary>The game's page in the store.</summary>
    public string StoreUrl { get; set; } = "";

    /// <summary>The developer's page.</summary>
    public string DeveloperUrl { get; set; } = "";

    /// <summary>Social links by name.</summary>
    public Dictionary<string, string> SocialLinks { get; set; } = [];

    /// <summary>Length of a rewarded advertisement in seconds.</summary>
    public double AdLengthSeconds { get; set; } = 5;

    /// <summary>Regular font file; null finds DejaVu Sans through fontconfig.</summary>
    public string? FontRegular { get; set; }

    /// <summary>Bold font file; null finds DejaVu Sans Bold through fontconfig.</summary>
    public string? FontBold { get; set; }

    /// <summary>Reads a config file; a missing or malformed file is a <see cref="CommandLineException"/>.</summary>
    public static GameConfig Load(string? path)
    {
        if (path is null)
            return new GameConfig();
        if (!File.Exists(path))
            throw new CommandLineException($"--config: the file '{path}' does not exist");
        try
        {
            var bytes = ReadSettingsText(path);
            // A byte order mark is no JSON, yet editors write one.
            var json = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(Encoding.UTF8.Preamble.Length) : bytes;
            var config = JsonSerializer.Deserialize<GameConfig>(json, Json) ?? new GameConfig();
            return config.Validated(path);
        }
        catch (JsonException e)
        {
            throw new CommandLineException($"--config: '{path}' is not a valid settings file: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CommandLineException($"--config: '{path}' cannot be read: {e.Message}");
        }
    }

    // Only a regular file with something in it: a device or a pipe has no length and is never opened (reading
    // /dev/zero would not end, a pipe would wait for ever). At most MaxFileBytes are read, even from a growing file.
    private static byte[] ReadSettingsText(string path)
    {
        var length = new FileInfo(path).Length;
        if (length is 0 or > MaxFileBytes)
            throw new CommandLineException(
                $"--config: '{path}' has {length} bytes; a settings file is a regular file of 1 to {MaxFileBytes} bytes");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var bytes = new byte[MaxFileBytes + 1];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read > MaxFileBytes)
            throw new CommandLineException($"--config: '{path}' grew past {MaxFileBytes} bytes while it was read");
        return bytes[..read];
    }

    private GameConfig Validated(string path)
    {
        if (!double.IsFinite(AdLengthSeconds) || AdLengthSeconds < 1 || AdLengthSeconds > 120)
            throw new CommandLineException($"--config: '{path}' has adLengthSeconds {AdLengthSeconds}; it must lie between 1 and 120");
        return this;
    }
}
