namespace Hillrail.Art;

/// <summary>Which part of a vehicle a kept picture shows, or that it shows a flying coin.</summary>
public enum PicturePart : byte
{
    /// <summary>What stands behind the wheels.</summary>
    Back,

    /// <summary>What stands in front of the wheels.</summary>
    Front,

    /// <summary>One wheel, upright, turned by its quad.</summary>
    Wheel,

    /// <summary>A coin seen face on, narrowed by its quad as it spins.</summary>
    Coin,

    /// <summary>A floating text, upright, grown by its quad as it pops up.</summary>
    Text,
}
