namespace Hillrail.Pacing;

/// <summary>Something the simulated player could buy: its gold price, the gold per second after it, and how to buy it.</summary>
public sealed record Purchase(long Cost, double Rate, Action Apply)
{
    /// <summary>Gold per second gained per gold spent.</summary>
    public double Value { get; init; }
}
