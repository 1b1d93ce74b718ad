namespace Hillrail.Engine.Services;

/// <summary>Opens web pages and e-mail drafts outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Opens an http, https or mailto address; false when it is refused or could not be started.</summary>
    bool Open(string url);
}
