using System.ComponentModel;
using System.Diagnostics;
using Hillrail.Engine.Logging;

namespace Hillrail.Engine.Services;

/// <summary>
/// Opens accepted addresses with the desktop's <c>xdg-open</c>, started directly with the address as its only argument
/// (never through a shell). Refusals and start failures are logged without the address, which may carry private data.
/// </summary>
public sealed class LinkOpener(DebugLog log, Action<ProcessStartInfo> start) : ILinkOpener
{
    /// <summary>The program that hands an address to the desktop.</summary>
    public const string Program = "xdg-open";

    /// <summary>An opener that really starts <c>xdg-open</c>.</summary>
    public LinkOpener(DebugLog log) : this(log, StartDetached)
    {
    }

    public bool Open(string url)
    {
        if (!LinkPolicy.TryAccept(url, out var uri, out var reason))
        {
            log.Write($"Links: refused an address ({reason}).");
            return false;
        }
        var info = new ProcessStartInfo(Program) { UseShellExecute = false };
        info.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            start(info);
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Write($"Links: could not start {Program} ({e.GetType().Name}: {e.Message}).");
            return false;
        }
    }

    /// <summary>Starts the program and lets it run on its own.</summary>
    private static void StartDetached(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
    }
}
