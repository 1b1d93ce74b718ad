namespace Hillrail.Engine.Timing;

/// <summary>The one source of universal time that game code reads; hosts freeze it for the length of a frame.</summary>
public interface IClock
{
    /// <summary>The current universal time.</summary>
    DateTime UtcNow { get; }
}
