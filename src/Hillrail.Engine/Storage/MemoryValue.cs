namespace Hillrail.Engine.Storage;

/// <summary>A value of a memory store: an integer, a float or a string, held without boxing the numbers.</summary>
internal readonly record struct MemoryValue(TypeCode Kind, int Integer, float Real, string? Text);
