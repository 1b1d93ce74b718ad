/*
 * Joins an address and optional texts into one mailto address. The address goes in unescaped, so
 * Build has it checked first; subject and body may hold any characters because they are escaped.
 */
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

    private static void RequireAddress(string address)
    {
        ArgumentNullException.ThrowIfNull(address);
        var at = address.IndexOf('@');
        var plain = !address.Any(static c => char.IsControl(c) || char.IsWhiteSpace(c) || c is '?' or '&' or '#' or '%' or '/' or ':');
        // A position of -1 or 0 means no '@' or nothing before it; differing first and last
        // positions mean two, as in "a@b@c" (1 and 3).
        if (!plain || at <= 0 || at == address.Length - 1 || at != address.LastIndexOf('@'))
            throw new ArgumentException($"{nameof(Build)}: '{new string([.. address.Select(static c => char.IsControl(c) ? '?' : c)])}' is not a plain e-mail address.", nameof(address));
    }
}
