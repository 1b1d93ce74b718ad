namespace Hillrail.Economy;

/// <summary>The record of one car of the train.</summary>
public class CartData
{
    /// <summary>Current level, 1 to 100.</summary>
    public int level = 1;
}
