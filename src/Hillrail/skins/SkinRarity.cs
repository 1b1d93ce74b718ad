namespace Hillrail.Skins;

/// <summary>How rare a vehicle skin is; also the index of its colour on the skin screen.</summary>
public enum SkinRarity
{
    basic = 0,
    common = 1,
    uncommon = 2,
    rare = 3,
    epic = 4,
}
