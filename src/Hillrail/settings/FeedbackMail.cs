using System.Reflection;
using Hillrail.Engine.Services;

namespace Hillrail.Settings;

/// <summary>The feedback e-mail: its subject names the platform and the game's version; subject and body are escaped as e-mail links require.</summary>
public static class FeedbackMail
{
    /// <summary>The body the player starts from.</summary>
    public const string Body = "\n\n\nPlease let us know if you would like anything to be changed.";

    /// <summary>The subject for <paramref name="platform"/> and <paramref name="version"/>.</summary>
    public static string Subject(string platform, string version) => "FEEDBACK [" + platform + "-v" + version + "]";

    /// <summary>The mailto link to <paramref name="address"/>.</summary>
    public static string Link(string address, string platform, string version) =>
        MailtoBuilder.Build(address, Subject(platform, version), Body);

    /// <summary>The game's version, as the settings screen shows it after a "v".</summary>
    public static string AppVersion =>
        typeof(FeedbackMail).Assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}.{v.Build}" : "0.0.0";

    /// <summary>The platform's name.</summary>
    public static string Platform =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : OperatingSystem.IsLinux() ? "Linux" : "Other";
}
