namespace Hillrail.Core;

/// <summary>A return after an absence: the hours of travel counted, the whole trips made and the gold they earned.</summary>
public readonly record struct OfflineReturn(float Hours, int Trips, int Gold);
