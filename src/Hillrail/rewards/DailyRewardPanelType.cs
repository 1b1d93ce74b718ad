namespace Hillrail.Rewards;

/// <summary>How a reward panel of the shop is claimed: with a tap, or by watching an advertisement.</summary>
public enum DailyRewardPanelType
{
    NONE = 0,
    FREE = 1,
    ADS = 2,
}
