namespace Hillrail.Engine.Hosting;

/// <summary>Font files chosen in the configuration; a null path is looked up through fontconfig.</summary>
public sealed record FontPaths(string? Regular, string? Bold);
