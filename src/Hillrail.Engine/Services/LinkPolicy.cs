using System.Diagnostics.CodeAnalysis;

namespace Hillrail.Engine.Services;

/// <summary>Which addresses may leave the game: absolute http and https with a host, and mailto with an address; no control characters.</summary>
public static class LinkPolicy
{
    /// <summary>Checks <paramref name="url"/>; on success <paramref name="uri"/> is the parsed address, otherwise <paramref name="reason"/> says why not.</summary>
    public static bool TryAccept([NotNullWhen(true)] string? url, [NotNullWhen(true)] out Uri? uri, out string reason)
    {
        reason = Check(url, out uri);
        if (reason.Length == 0 && uri is not null)
            return true;
        uri = null;
        return false;
    }

    private static string Check(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url))
            return "empty address";
        if (url.Any(char.IsControl))
            return "control characters";
        if (url.Any(char.IsWhiteSpace))
            return "white space";
        if (!Uri.TryCreate(url, UriKind.Absolute, out uri))
            return "not an absolute address";
        return uri.Scheme switch
        {
            "http" or "https" when uri.Host.Length > 0 => "",
            "mailto" when uri.UserInfo.Length > 0 && uri.Host.Length > 0 => "",
            "http" or "https" or "mailto" => "no host",
            _ => $"scheme '{uri.Scheme}' is not allowed",
        };
    }
}
