using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Garage;

/// <summary>
/// The gold-or-gems choice dialog: adds a car, adds an engine, or picks the upgrade currency in the garage; the
/// action bar opens it with its own two actions to unlock a slot.
/// </summary>
public partial class BuyWithGoldGems : SceneInstance<BuyWithGoldGems>
{
    /// <summary>Who opened the dialog: the garage, or a caller that supplies both actions.</summary>
    public enum OPEN_TYPE
    {
        NONE = 0,
        SKILLSLOTUNLOCK = 1,
    }

    /// <summary>What the dialog buys.</summary>
    public Utility._Type m_type = Utility._Type.None;

    public OPEN_TYPE openType;
    public int goldcost;
    public int gemcost;
    public Action? onGemsBtnAction;
    public Action? onGoldBtnAction;

    public Text? m_text;
    public Text? gold_txt;
    public Text? gem_txt;
    public GameObject? gold_icon;
    public GameObject? gem_icon;
    public GameObject? goldbtnlayout;
    public GameObject? gembtnLayout;
    public Text? goldBonusRibbon;
    public Text? gemBonusRibbon;

    /// <summary>The gold and gem buttons.</summary>
    public Button? goldBtn;
    public Button? gemBtn;

    public UIGarage? m_garage;
    public Train? m_train;

    /// <summary>Opens for the garage, with the prices already written.</summary>
    public void Show()
    {
    }

    /// <summary>Opens for a caller that supplies the title, both prices and both actions.</summary>
    public void Show(OPEN_TYPE type, string title, int gmCost, int gCost, Action onGemsBtn, Action onGoldBtn)
    {
    }

    /// <summary>Writes the gold price, red when the player holds less.</summary>
    public void SetGoldAmt(int gold)
    {
    }

    /// <summary>Writes the gem price, red when the player holds fewer.</summary>
    public void SetGemAmt(int gem)
    {
    }

    /// <summary>The gold button.</summary>
    public void PurchaseWithGold()
    {
    }

    /// <summary>The gem button.</summary>
    public void PurchaseWithGems()
    {
    }

    /// <summary>Hides the dialog, back to garage use, with the garage's selection and toggles cleared.</summary>
    public void Close()
    {
    }
}
