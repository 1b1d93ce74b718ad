namespace Hillrail.Startup;

/// <summary>A command line that cannot be run; its message tells the player what was wrong.</summary>
public sealed class CommandLineException(string message) : Exception(message);
