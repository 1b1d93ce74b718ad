using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Talents.Screens;

/// <summary>
/// One talent's row in the talent menu: its icon, level and text, and the buttons of its state. A locked row unlocks
/// with one press; an unlocked, upgradable row is first selected for upgrading, which shows the next level's price
/// with an upgrade and a cancel button; a one-time talent shows "Owned" and a maxed one "Max". A row whose talent
/// needs another talent still locked stays hidden until that talent is unlocked, and then grows in.
/// </summary>
public partial class TalentMenuElement : Component
{
    /// <summary>What the row shows.</summary>
    public enum TalentState
    {
        NONE = 0,
        LOCKED = 1,
        UNLOCKED = 2,
        RDYTOUPGRADE = 3,
        MAXED = 4,
        OWNED = 5,
    }

    /// <summary>Seconds a row takes to grow in when it is shown.</summary>
    public const float ShowSeconds = 0.75f;

    /// <summary>The share of its brightness the icon keeps while the talent is locked.</summary>
    public const float LockedIconAlpha = 0.4f;

    public TalentMenuUI? menu;
    public IconGraphic? animatedUpgradeIcon;
    public IconGraphic? iconImg;

    /// <summary>The icon's fade: grey while locked.</summary>
    public CanvasGroup? iconGroup;
    public GameObject? indicator;
    public Text? coinTxt;
    public Text? upgradeCoinTxt;
    public TalentBase? assignedTalent;
    public GameObject? lockIconGroup;
    public Text? lvlTxt;
    public Text? bodyTxt;
    public Button? unlockBtn;
    public Text? unlockUpgradeBtnTxt;
    public Button? upgradeBtn;
    public Button? cancelBtn;
    public IconGraphic? currencyIcon;
    public IconGraphic? upgradeCurrencyIcon;
    public GameObject? upgradeGrp;
    public GameObject? unlockCoinGrp;

    /// <summary>The row's height while shown; it grows from 0 to this as it is shown.</summary>
    public LayoutElement? rowHeight;
    public float fullHeight;
    public TalentState talentState;

    // What the talent wrote last; a talent that writes nothing for a state leaves it as it was.
    private readonly Text written = new();

    private TalentBase Talent => assignedTalent ?? throw new InvalidOperationException("The row has no talent yet.");

    /// <summary>Takes <paramref name="talent"/>: its icon, its state from its level (applying its effect once bought), and its look.</summary>
    public void Populate(TalentBase talent)
    {
        assignedTalent = talent;
        if (iconImg is not null)
            iconImg.Kind = TalentIcons.For(talent);
        talentState = StateOf(talent);
        if (talentState != TalentState.LOCKED)
            menu?.ApplyTalentEffect(talent);
        RefreshState();
        if (talent.requiredTalent is { IsUnlocked: false })
            HideElement();
    }

    /// <summary>The state a row shows for a talent at its stored level.</summary>
    public static TalentState StateOf(TalentBase talent) =>
        !talent.IsUnlocked ? TalentState.LOCKED
        : talent.upgradable ? (talent.IsMaxed ? TalentState.MAXED : TalentState.UNLOCKED)
        : TalentState.OWNED;

    /// <summary>Draws the row for its state: icon, text, level, price and buttons.</summary>
    public void RefreshState()
    {
        switch (talentState)
        {
            case TalentState.LOCKED:
                ShowLocked();
                break;
            case TalentState.UNLOCKED:
                ShowUnlocked();
                break;
            case TalentState.RDYTOUPGRADE:
                ShowReadyToUpgrade();
                break;
            case TalentState.MAXED:
            case TalentState.OWNED:
                ShowDone();
                break;
        }
    }

    /// <summary>Shows the row, growing it in over <see cref="ShowSeconds"/>.</summary>
    public void ShowElement()
    {
        Grow(0f);
        GameObject.SetActive(true);
        Runtime.Tweens.To(() => Transform.LocalScale.Y, Grow, 1f, ShowSeconds, this, "height");
        RefreshState();
    }

    public void HideElement() => GameObject.SetActive(false);

    /// <summary>A row selected for upgrading goes back to its plain unlocked look.</summary>
    public void ResetState()
    {
        if (talentState != TalentState.RDYTOUPGRADE)
            return;
        talentState = TalentState.UNLOCKED;
        RefreshState();
    }

    private void ShowLocked()
    {
        SetIcon(locked: true);
        SetUnlockCurrencyType(Talent.unlockCurrencyCost.type, Talent.GetUnlockCost());
        Write(Talent.SetLockedTxt);
        UnlockabilityCheck();
        unlockUpgradeBtnTxt?.SetText("Unlock");
        Show(unlockCoinGrp, lockIconGroup, unlockBtn?.GameObject);
        Hide(lvlTxt?.GameObject, upgradeGrp);
    }

    private void ShowUnlocked()
    {
        SetIcon(locked: false);
        Write(Talent.SetUnLockedTxt);
        UpgradabilityCheck();
        unlockUpgradeBtnTxt?.SetText("Upgrade");
        Hide(unlockCoinGrp, lockIconGroup, upgradeGrp);
        Show(unlockBtn?.GameObject);
        ShowLevel();
    }

    private void ShowReadyToUpgrade()
    {
        SetIcon(locked: false);
        Write(Talent.SetUpgradeText);
        UpgradabilityCheck();
        Hide(unlockCoinGrp, lockIconGroup, unlockBtn?.GameObject);
        ShowLevel();
        Show(upgradeGrp);
    }

    private void ShowDone()
    {
        SetIcon(locked: false);
        Write(talentState == TalentState.MAXED ? Talent.SetMaxedTxt : Talent.SetOwnedTxt);
        lvlTxt?.SetText(talentState == TalentState.MAXED ? "Max" : "Owned");
        Show(lvlTxt?.GameObject);
        Hide(unlockCoinGrp, lockIconGroup, unlockBtn?.GameObject, upgradeGrp, indicator);
    }

    private void ShowLevel()
    {
        var upgradable = Talent.upgradable;
        lvlTxt?.SetText("Lv." + Talent.Level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        lvlTxt?.GameObject.SetActive(upgradable);
    }

    private void Write(Action<Text> write)
    {
        write(written);
        bodyTxt?.SetText(TalentText.ForRow(written.Content));
    }

    private void SetIcon(bool locked)
    {
        if (iconGroup is not null)
            iconGroup.Alpha = locked ? LockedIconAlpha : 1f;
    }

    private void Grow(float share)
    {
        Transform.LocalScale = new Vector2(1f, share);
        if (rowHeight is not null)
            rowHeight.PreferredHeight = fullHeight * share;
    }

    private static void Show(params GameObject?[] parts)
    {
        foreach (var part in parts)
            part?.SetActive(true);
    }

    private static void Hide(params GameObject?[] parts)
    {
        foreach (var part in parts)
            part?.SetActive(false);
    }
}
