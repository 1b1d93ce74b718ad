namespace Hillrail.Engine.Services;

/// <summary>Links for tests: records the addresses the real opener would accept, and opens nothing.</summary>
public sealed class FakeLinkOpener : ILinkOpener
{
    /// <summary>Accepted addresses, in order.</summary>
    public List<string> Opened { get; } = [];

    public bool Open(string url)
    {
        if (!LinkPolicy.TryAccept(url, out _, out _))
            return false;
        Opened.Add(url);
        return true;
    }
}
