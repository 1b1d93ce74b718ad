namespace Hillrail.Startup;

/// <summary>Something the game needs before it can run is not usable; its message tells the player what and where.</summary>
public sealed class CannotStartException(string message, Exception? inner = null) : Exception(message, inner);
