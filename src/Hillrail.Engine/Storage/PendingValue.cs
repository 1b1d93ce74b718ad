namespace Hillrail.Engine.Storage;

/// <summary>A value set but not yet committed to the file: its kind (0 integer, 1 float, 2 string) and the value of that kind.</summary>
internal readonly record struct PendingValue(int Kind, long Integer, double Real, string? Text);
