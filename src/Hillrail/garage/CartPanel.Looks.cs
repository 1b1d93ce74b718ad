using Hillrail.Art;
using Hillrail.Core;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

// The four looks of the action button, and where its icon stands: beside the price, or alone in the middle.
public partial class CartPanel
{
    /// <summary>The icon's place beside the price, from the button's middle (see <see cref="CartPanelView.IconOffsetUnit"/>).</summary>
    public static readonly Vector2 PriceIconOffset = new(-0.835f, 0f);

    /// <summary>The text of the button that confirms a finished engine upgrade.</summary>
    public const string DoneText = "Done";

    /// <summary>Gold background, coin icon, the price shown.</summary>
    public void BuyBTN_look_Gold() => PriceLook(GoldBtnsprite, GoldSprite);

    /// <summary>Gem background, gem icon, the price shown.</summary>
    public void BuyBTN_look_Gem() => PriceLook(GemBtnsprite, GemSprite);

    /// <summary>Gem background, quick-finish icon, the gem price shown.</summary>
    public void BuyBTN_look_QuickFinish() => PriceLook(GemBtnsprite, QuickFinishSprite);

    /// <summary>The finished upgrade waits: its marker shown, the done icon and "Done"; nothing in switch or skin mode.</summary>
    public void BuyBTN_look_Complete()
    {
        if (Utility.switch_cars || Utility.isSkins)
            return;
        engineCompleteIndicator?.SetActive(true);
        SetIcon(CompleteSprite, PriceIconOffset);
        ShowCostText(true);
        if (gold_cost_txt is not null)
        {
            gold_cost_txt.Color = CartPanelView.CostInk;
            gold_cost_txt.SetText(DoneText);
        }
        animatedUpgradeIcon?.SetActive(false);
    }

    private void PriceLook(Color background, IconKind icon)
    {
        engineCompleteIndicator?.SetActive(false);
        SetBackground(background);
        SetIcon(icon, PriceIconOffset);
        ShowCostText(true);
        if (gold_cost_txt is not null)
            gold_cost_txt.Color = CartPanelView.CostInk;
    }

    private void SetBackground(Color background)
    {
        if (buybtnimg is null)
            return;
        buybtnimg.Color = background;
        buybtnimg.OutlineColor = Palette.Darker(background);
    }

    // The offset is a share of the button's icon length, from the button's middle.
    private void SetIcon(IconKind icon, Vector2 offset)
    {
        if (GoldGemImg is null)
            return;
        GoldGemImg.Kind = icon;
        GoldGemImg.RectTransform.AnchoredPosition = offset * CartPanelView.IconOffsetUnit;
    }

    private void ShowCostText(bool shown) => gold_cost_txt?.GameObject.SetActive(shown);
}
