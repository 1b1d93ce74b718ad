using System.Reflection;
using System.Text.Json;
using Hillrail.Engine.Services;

namespace Hillrail.Services;

/// <summary>
/// The version check before the game scene loads: a version below the remote minimum must update, one below the
/// remote current version may. The two documents are fetched from the configured base address; without one, or when
/// a fetch or its document fails, no remote version is known and the game loads. The store page comes from the
/// game's settings only, never from a remote document.
/// </summary>
public class UpdateManager(ILinkOpener links, IHttpFetcher http, string serverUrl, string storeLink, string? installedVersion = null)
{
    /// <summary>The document naming the current and the minimum version.</summary>
    public const string REQUEST = "version.json";

    /// <summary>The document listing the news of the current version.</summary>
    public const string UPDATE_INFO_REQUEST = "whatsnew.json";

    /// <summary>The remote store's base address; empty means no check.</summary>
    public string SERVER_URL { get; } = serverUrl.Trim().TrimEnd('/');

    /// <summary>The installed version; null when the installed version text holds none, which never asks for an update.</summary>
    public Version? LocalVersion { get; private set; }

    /// <summary>The newest released version; unset until a check has read it.</summary>
    public Version? RemoteCurrentVersion { get; protected set; }

    /// <summary>The oldest version that may still run; unset until a check has read it.</summary>
    public Version? RemoteMinimumVersion { get; protected set; }

    /// <summary>True when a base address is configured, so there is something to ask.</summary>
    public bool IsConfigured => SERVER_URL.Length > 0;

    /// <summary>The installed application's version text (its informational version, which may carry a tag).</summary>
    public static string InstalledVersion =>
        Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? Assembly.GetEntryAssembly()?.GetName().Version?.ToString()
        ?? "";

    /// <summary>Asks the remote store for its versions; true when both were read. A version read before a failure stays set.</summary>
    public virtual async Task<bool> InitializeAsync()
    {
        LocalVersion ??= VersionText.Parse(installedVersion ?? InstalledVersion);
        var body = await FetchAsync(REQUEST).ConfigureAwait(false);
        if (body is null)
            return false;
        try
        {
            using var document = JsonDocument.Parse(body);
            var android = document.RootElement.GetProperty("android");
            RemoteCurrentVersion = Required(android, "current");
            RemoteMinimumVersion = Required(android, "minimum");
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return false;
        }
    }

    /// <summary>The news of the current version, one line each, safe for markup; empty when it cannot be read.</summary>
    public virtual async Task<string> GetUpdateInfo()
    {
        var body = await FetchAsync(UPDATE_INFO_REQUEST).ConfigureAwait(false);
        if (body is null)
            return "";
        try
        {
            return UpdateNews.Read(body);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return "";
        }
    }

    /// <summary>True when a newer version than the installed one is released.</summary>
    public bool CanUpdate() => IsAbove(RemoteCurrentVersion);

    /// <summary>True when the installed version is below the oldest one that may still run.</summary>
    public bool IsMandatoryUpdate() => IsAbove(RemoteMinimumVersion);

    /// <summary>The newest released version, if known.</summary>
    public Version? GetRemoteCurrentVersion() => RemoteCurrentVersion;

    /// <summary>The oldest version that may still run, if known.</summary>
    public Version? GetRemoteMinimumVersion() => RemoteMinimumVersion;

    /// <summary>Opens the game's store page outside the game.</summary>
    public virtual void OpenUpdatePage() => links.Open(storeLink);

    /// <summary>Nothing to let go of: completes at once.</summary>
    public Task<bool> Terminate() => Task.FromResult(true);

    /// <summary>The address a document is fetched from.</summary>
    public Uri? AddressOf(string document) =>
        Uri.TryCreate(SERVER_URL + "/" + document + "?alt=media", UriKind.Absolute, out var uri) ? uri : null;

    private async Task<string?> FetchAsync(string document)
    {
        if (!IsConfigured || AddressOf(document) is not { } uri)
            return null;
        var result = await http.GetStringAsync(uri, CancellationToken.None).ConfigureAwait(false);
        return result.Success ? result.Body : null;
    }

    private static Version Required(JsonElement platform, string member) =>
        VersionText.Parse(platform.GetProperty(member).GetString()) ?? throw new FormatException($"'{member}' holds no version.");

    private bool IsAbove(Version? remote) => remote is not null && LocalVersion is not null && remote > LocalVersion;
}
