using System.Text;

namespace Hillrail.Engine.Services;

/// <summary>Builds mailto addresses for the feedback and support links, with the subject and body escaped.</summary>
public static class MailtoBuilder
{
    /// <summary>The address <c>mailto:address?subject=..&amp;body=..</c>; empty parts are left out.</summary>
    public static string Build(string address, string subject, string body)
    {
        RequireAddress(address);
        var text = new StringBuilder("mailto:").Append(address);
        var separator = '?';
        if (subject.Length > 0)
        {
            text.Append(separator).Append("subject=").Append(Uri.EscapeDataString(subject));
            separator = '&';
        }
        if (body.Length > 0)
            text.Append(separator).Append("body=").Append(Uri.EscapeDataString(body));
        return text.ToString();
    }

    // Exactly one plain address: letters, digits and ". _ - +" before the one '@', a dotted host name after it. No
    // list ("a,b@c.d"), no display name or angle brackets, nothing a mail program could read as a second recipient or
    // a header.
    private static void RequireAddress(string address)
    {
        ArgumentNullException.ThrowIfNull(address);
        var at = address.IndexOf('@');
        if (at <= 0 || at != address.LastIndexOf('@') || !IsLocalPart(address[..at]) || !IsHost(address[(at + 1)..]))
            throw new ArgumentException($"{nameof(Build)}: '{new string([.. address.Select(static c => char.IsControl(c) ? '?' : c)])}' is not one plain e-mail address.", nameof(address));
    }

    private static bool IsLocalPart(string part) =>
        part.All(static c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-' or '+') && HasNoEmptyDotPart(part);

    private static bool IsHost(string host) =>
        host.All(static c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-') && HasNoEmptyDotPart(host)
        && host.Split('.').All(static label => label[0] != '-' && label[^1] != '-');

    private static bool HasNoEmptyDotPart(string text) => text.Length > 0 && text.Split('.').All(static p => p.Length > 0);
}
