using System.Globalization;
using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Rewards.Screens;
using Hillrail.Talents;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

/// <summary>
/// The gold-or-gems choice dialog: adds a car, adds an engine, or picks the upgrade currency in the garage; the
/// action bar opens it with its own two actions to unlock a slot. It registers while the scene wakes and then waits
/// hidden. Each price shows green while the player can pay it and red while not.
/// </summary>
public partial class BuyWithGoldGems : SceneInstance<BuyWithGoldGems>
{
    /// <summary>Who opened the dialog: the garage, or a caller that supplies both actions.</summary>
    public enum OPEN_TYPE
    {
        NONE = 0,
        SKILLSLOTUNLOCK = 1,
    }

    private const float PopSeconds = 0.3f;
    private const float PopFrom = 0.7f;

    /// <summary>What the dialog buys.</summary>
    public Utility._Type m_type = Utility._Type.None;

    public OPEN_TYPE openType;
    public int goldcost;
    public int gemcost;
    public Action? onGemsBtnAction;
    public Action? onGoldBtnAction;

    /// <summary>The title.</summary>
    public Text? m_text;

    /// <summary>The two prices, each on its price plate (the text's parent), which hides with it.</summary>
    public Text? gold_txt;
    public Text? gem_txt;
    public GameObject? gold_icon;
    public GameObject? gem_icon;

    /// <summary>The two button groups, side by side; the gem group shows only while gems may be spent.</summary>
    public GameObject? goldbtnlayout;
    public GameObject? gembtnLayout;

    /// <summary>The talent discount, each on its ribbon (the text's parent), which hides with it.</summary>
    public BonusRibbon? goldBonusRibbon;
    public BonusRibbon? gemBonusRibbon;

    /// <summary>The gold and gem buttons.</summary>
    public Button? goldBtn;
    public Button? gemBtn;

    /// <summary>The X in the dialog's corner, which closes it.</summary>
    public Button? closeBtn;

    /// <summary>The rounded panel that pops in over the dimmed backdrop.</summary>
    public Transform? panel;

    public UIGarage? m_garage;
    public Train? m_train;

    // Derived from the palette's green and red, dark enough to read on the white price plates.
    private static readonly string AffordableColor = Hex(Palette.Darker(Palette.Positive, 0.4f));
    private static readonly string UnaffordableColor = Hex(Palette.Darker(Palette.Negative, 0.2f));

    private UIGarage Garage => m_garage ??= UIGarage.Instance;

    /// <summary>Opens for the garage, with the prices already written; a car or an engine shows its talent discount.</summary>
    public void Show()
    {
        ShowRibbons(m_type switch
        {
            Utility._Type.Car => TalentUtils.newCarCostBonus,
            Utility._Type.Engine => TalentUtils.newEngineCostBonus,
            _ => 0f,
        });
        Open();
    }

    /// <summary>Opens for a caller that supplies the title, both prices and both actions.</summary>
    public void Show(OPEN_TYPE type, string title, int gmCost, int gCost, Action onGemsBtn, Action onGoldBtn)
    {
        ShowRibbons(0f);
        gemcost = gmCost;
        goldcost = gCost;
        onGemsBtnAction = onGemsBtn;
        onGoldBtnAction = onGoldBtn;
        openType = type;
        m_text?.SetText(title);
        SetCosts();
        Open();
    }

    /// <summary>Writes the gold price, red when the player holds less.</summary>
    public void SetGoldAmt(int gold) =>
        gold_txt?.SetText(Coloured(Equations.GetShortCash(gold), Utility.player_gold >= gold));

    /// <summary>Writes the gem price, red when the player holds fewer.</summary>
    public void SetGemAmt(int gem) =>
        gem_txt?.SetText(Coloured(gem.ToString(CultureInfo.InvariantCulture), Utility.player_gems >= gem));

    /// <summary>Writes both prices.</summary>
    public void SetCosts()
    {
        SetGoldAmt(goldcost);
        SetGemAmt(gemcost);
    }

    /// <summary>Writes both prices again, in the colours of the player's purse now.</summary>
    public void RefreshCosts() => SetCosts();

    /// <summary>Hides both prices: the buttons show their icons alone.</summary>
    public void IconOnly() => ShowPrices(false);

    /// <summary>Shows both prices beside the icons.</summary>
    public void IconAndText() => ShowPrices(true);

    /// <summary>Hides the dialog, back to garage use, with the garage's selection and toggles cleared.</summary>
    public void Close()
    {
        openType = OPEN_TYPE.NONE;
        onGemsBtnAction = onGoldBtnAction = null;
        GameObject.SetActive(false);
        var garage = Garage;
        garage.selectedButton?.DisSelect();
        garage.buymenu_for_cars = garage.buymenu_for_engines = garage.buymenu_for_upgrades = false;
    }

    protected override void Awake()
    {
        base.Awake();
        GameObject.SetActive(false);
    }

    private void Open()
    {
        GameObject.SetActive(true);
        gembtnLayout?.SetActive(Utility.CanBuyWithGems);
        PopIn();
    }

    private void ShowRibbons(float bonus)
    {
        var text = "-" + bonus.ToString("0.00", CultureInfo.InvariantCulture) + "%";
        foreach (var ribbon in new[] { goldBonusRibbon, gemBonusRibbon })
        {
            if (bonus > 0f)
                ribbon?.Show(text);
            else
                ribbon?.Hide();
        }
    }

    private void ShowPrices(bool shown)
    {
        Holder(gold_txt)?.SetActive(shown);
        Holder(gem_txt)?.SetActive(shown);
    }

    private static GameObject? Holder(Text? text) => text?.Transform.Parent?.GameObject;

    private static string Coloured(string amount, bool affordable) =>
        "<color=" + (affordable ? AffordableColor : UnaffordableColor) + ">" + amount + "</color>";

    private static string Hex(Color c) => string.Create(CultureInfo.InvariantCulture, $"#{c.R:X2}{c.G:X2}{c.B:X2}");

    private void PopIn() => Utility.PopIn(panel, PopFrom, PopSeconds);
}
