using Hillrail.Art;
using Hillrail.Persistence;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards;

/// <summary>How the rows of one reward type look: the icon and the colour of the amount.</summary>
public sealed class RewardTypeData
{
    public RewardType type = RewardType.GOLD;
    public IconKind icon = IconKind.Coin;
    public Color textColor = Color.White;
}
