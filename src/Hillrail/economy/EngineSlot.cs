namespace Hillrail.Economy;

/// <summary>An engine as the purchase advisor sees it: its level, and whether its timed upgrade is running or waiting to be confirmed.</summary>
public readonly record struct EngineSlot(int Level, bool Busy);
