namespace Hillrail.Startup;

/// <summary>
/// One level opened during the run: its number (counted across prestiges), the seconds of play since the game scene
/// started, and the trips, cars and engines the train had by then.
/// </summary>
public readonly record struct LevelOpening(int Level, double Seconds, int Trips, int Cars, int Engines);
