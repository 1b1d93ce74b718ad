using System.Text;
using System.Text.Json;

namespace Hillrail.Services;

/// <summary>
/// The news lines of the remote "whatsnew.json", made safe for the dialog's markup: the angle brackets of a line
/// become look-alike quotes so no remote text can add a tag, control characters are dropped, and only the first
/// lines, each cut short, are kept.
/// </summary>
public static class UpdateNews
{
    /// <summary>The most lines shown.</summary>
    public const int MaxLines = 12;

    /// <summary>The longest line shown.</summary>
    public const int MaxLineLength = 200;

    /// <summary>Each news line followed by a line break; throws <see cref="JsonException"/> or <see cref="InvalidOperationException"/> or <see cref="KeyNotFoundException"/> for a document that is not the news.</summary>
    public static string Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        var info = document.RootElement.GetProperty("android").GetProperty("info");
        var text = new StringBuilder();
        foreach (var line in info.EnumerateArray().Take(MaxLines))
            text.Append(Escape(line.GetString() ?? "")).Append('\n');
        return text.ToString();
    }

    /// <summary>The line as plain text that the markup shows as it is.</summary>
    public static string Escape(string line)
    {
        var text = new StringBuilder(Math.Min(line.Length, MaxLineLength));
        foreach (var c in line.Take(MaxLineLength))
        {
            if (char.IsControl(c))
                continue;
            text.Append(c switch { '<' => '‹', '>' => '›', _ => c });
        }
        return text.ToString();
    }
}
