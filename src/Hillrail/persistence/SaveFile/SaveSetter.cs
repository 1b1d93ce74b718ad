namespace Hillrail.Persistence.SaveFile;

/// <summary>Stores <paramref name="value"/> in one field of <paramref name="record"/>, a copy of value kind included.</summary>
internal delegate void SaveSetter<TRecord, in TValue>(ref TRecord record, TValue value);
