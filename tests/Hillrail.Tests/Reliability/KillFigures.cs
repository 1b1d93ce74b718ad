namespace Hillrail.Tests.Reliability;

/// <summary>What the kill-during-play probe found.</summary>
public sealed record KillFigures(int Kills, int Saves, TimeSpan LongestUnsavedPlay, TimeSpan Played, IReadOnlyList<string> Faults);
