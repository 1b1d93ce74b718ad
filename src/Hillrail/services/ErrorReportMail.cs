using Hillrail.Engine.Services;
using Hillrail.Settings;

namespace Hillrail.Services;

/// <summary>
/// The error report e-mail: the subject names the platform and the game's version, the body is the error text after
/// three empty lines. Subject and body are escaped as e-mail links require, so the text's line breaks arrive as they are.
/// </summary>
public static class ErrorReportMail
{
    /// <summary>The longest error text put into the mail; a longer one is cut, so the link stays one a mail program takes.</summary>
    public const int MaxMessageLength = 2000;

    /// <summary>The subject for <paramref name="platform"/> and <paramref name="version"/>.</summary>
    public static string Subject(string platform, string version) => "ERROR REPORT [" + platform + "-v" + version + "]";

    /// <summary>The body carrying <paramref name="message"/>.</summary>
    public static string Body(string message) =>
        "\n\n\n" + (message.Length <= MaxMessageLength ? message : message[..MaxMessageLength]);

    /// <summary>The mailto link to <paramref name="address"/> reporting <paramref name="message"/>.</summary>
    public static string Link(string address, string platform, string version, string message) =>
        MailtoBuilder.Build(address, Subject(platform, version), Body(message));

    /// <summary>The link of this run, to the configured support address.</summary>
    public static string Link(string message) =>
        Link(SupportLinks.Current.SupportAddress, FeedbackMail.Platform, FeedbackMail.AppVersion, message);
}
