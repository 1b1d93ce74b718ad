namespace Hillrail.Tests.Reliability;

/// <summary>
/// What the damaged-file probe found: starts tried, how each went (the file played as it was, set aside for its backup
/// or for fresh records, or a start that broke off), and every start that lost stored gold or crashed.
/// </summary>
public sealed record DamagedStartFigures(int Starts, int PlayedAsItWas, int SetAside, int BrokeOff, IReadOnlyList<string> Faults);
