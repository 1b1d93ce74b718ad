namespace Hillrail.Engine.Services;

/// <summary>How an HTTP fetch ended.</summary>
public enum HttpFetchStatus
{
    /// <summary>The body arrived whole.</summary>
    Ok,

    /// <summary>The address was not http or https; nothing was sent.</summary>
    Refused,

    /// <summary>The time-out passed before the body was read.</summary>
    TimedOut,

    /// <summary>The body was larger than the cap.</summary>
    TooLarge,

    /// <summary>The server answered with a status other than success.</summary>
    HttpError,

    /// <summary>No answer: no route, refused connection, broken transfer.</summary>
    NetworkError,

    /// <summary>The caller cancelled.</summary>
    Cancelled,
}
