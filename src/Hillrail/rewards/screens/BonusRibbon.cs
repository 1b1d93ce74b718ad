using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Rewards.Screens;

/// <summary>A small ribbon that shows a bonus, such as the discount on a price.</summary>
public sealed class BonusRibbon : Component
{
    public Text? countText;

    public void Show(string val)
    {
        countText?.SetText(val);
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);
}
