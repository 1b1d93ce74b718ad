using System.Globalization;

namespace Hillrail.Services;

/// <summary>
/// Reads version numbers leniently: up to four dot-separated whole numbers, anything after a '-' or '+' (a
/// pre-release or build tag such as "1.4.0-beta") left aside. A text that is no version gives null and never throws.
/// </summary>
public static class VersionText
{
    /// <summary>The version in <paramref name="text"/>, or null when it holds none.</summary>
    public static Version? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        var core = text.Trim();
        var tag = core.IndexOfAny(['-', '+', ' ']);
        if (tag >= 0)
            core = core[..tag];
        var parts = core.Split('.');
        if (parts.Length > 4)
            return null;
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        return numbers.Length switch
        {
            1 => new Version(numbers[0], 0),
            2 => new Version(numbers[0], numbers[1]),
            3 => new Version(numbers[0], numbers[1], numbers[2]),
            _ => new Version(numbers[0], numbers[1], numbers[2], numbers[3]),
        };
    }
}
