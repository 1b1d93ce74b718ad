using System.Globalization;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Levels.Screens;
using Hillrail.Settings;
using Hillrail.Talents;

namespace Hillrail.Levels;

// The result panel: a pass with its rewards, a failure with retry and back, or the exit question.
public partial class BossLevel
{
    private const int PacksFromLevel = 20;

    public Text? txttitle;

    /// <summary>The banner behind the title, in the pass or the fail colour.</summary>
    public Image? titleBanner;
    public Text? txtbody;
    public Text? GoldRewardtxt;
    public Text? GemRewardtxt;
    public Text? skinPackCountTxt;
    public Text? prevBtntxt;
    public Text? adsBonusTx;
    public Button? BTN_ads;
    public GameObject? GoldCoinIcon;
    public GameObject? gemReward;
    public GameObject? skinPackObj;
    public GameObject? victoryEffect;
    public GameObject? RetryBtn;
    public GameObject? CollectBtn;
    public GameObject? BackBtn;
    public GameObject? CompletedStar;

    /// <summary>The picture of a failure, in the star's place.</summary>
    public GameObject? failIcon;

    /// <summary>The row of reward chips.</summary>
    public GameObject? goldbtnlayout;

    /// <summary>The talent's reward bonus ribbon and its text.</summary>
    public GameObject? rewardBonus;
    public Text? rewardBonusTxt;

    /// <summary>The dimmed backdrop on the main screen that holds the panel; shown exactly while this object is active.</summary>
    public GameObject? panelRoot;

    /// <summary>The rounded panel that pops in over the dimmed backdrop.</summary>
    public Transform? panel;

    private GameRandom? packRandom;

    /// <summary>The title of a passed level.</summary>
    public static string PassTitle(int level) => "Lv." + level.ToString(CultureInfo.InvariantCulture) + " Success!";

    /// <summary>The back button's caption after a failure at <paramref name="level"/>.</summary>
    public static string BackCaption(int level) => "Play \nlvl.<color=green>" + (level - 1).ToString(CultureInfo.InvariantCulture) + " </color> ";

    /// <summary>Works out the pass's rewards, keeps them until collected, and shows them.</summary>
    public void ShowLvlPassed()
    {
        ShowRewardRibbon();
        victoryEffect?.SetActive(true);
        var data = DataManager.Instance;
        var k = BossReward.Index(Utility.SelectedLevel, LvlMgr.PrestigeLevel);
        var packs = DrawPacks(data, k);
        Hold(BossReward.WithBonus(data.GetBossGoldReward(k), data.GetBossGemsReward(k), packs, TalentUtils.bossLevelRewardBonus));
        SubscribeAds();
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.WIN);
        gemReward?.SetActive(Utility.CanBuyWithGems);
        adsBonusTx?.SetText("x" + adsbonusAmount.ToString(CultureInfo.InvariantCulture));
        BTN_ads?.GameObject.SetActive(false);
        SetTitle(PassTitle(Utility.SelectedLevel), lvlpass_Color, "The train successfully reached the destination on time");
        ShowPanel();
        ShowRewardTexts(Reward, plain: true);
        GoldCoinIcon?.SetActive(true);
        goldbtnlayout?.SetActive(true);
        failIcon?.SetActive(false);
        CollectBtn?.SetActive(true);
        RetryBtn?.SetActive(false);
        BackBtn?.SetActive(false);
        CompletedStar?.SetActive(true);
        MenuAsExitGame = false;
        LvlMgrUI.Instance.BossTimerVisible(false);
        ShowAdButton();
    }

    /// <summary>Shows the failure with retry and a step back to the level before.</summary>
    public void ShowLvlFailed()
    {
        victoryEffect?.SetActive(false);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.LOSE);
        SetTitle("Level Failed!", lvlfailed_Color, "The train failed to reach the destination on time");
        prevBtntxt?.SetText(BackCaption(Utility.SelectedLevel));
        ShowPanel();
        BTN_ads?.GameObject.SetActive(false);
        LvlMgrUI.Instance.BossTimerVisible(false);
        GoldCoinIcon?.SetActive(false);
        goldbtnlayout?.SetActive(false);
        rewardBonus?.SetActive(false);
        failIcon?.SetActive(true);
        CollectBtn?.SetActive(false);
        CompletedStar?.SetActive(false);
        RetryBtn?.SetActive(true);
        BackBtn?.SetActive(true);
        MenuAsExitGame = false;
    }

    /// <summary>Shows the panel as the question whether to leave the game.</summary>
    public void ShowExit()
    {
        SetTitle("Exit Game?", lvlfailed_Color, "Do you want to exit the game?");
        ShowPanel();
        GoldCoinIcon?.SetActive(false);
        MenuAsExitGame = true;
    }

    // From level 20 on a pass may bring skin packs, at the talent's chance when bought, else at the world's.
    private int DrawPacks(DataManager data, int k)
    {
        if (Utility.SelectedLevel < PacksFromLevel)
            return 0;
        packRandom ??= new GameRandom((ulong)Runtime.Clock.UtcNow.Ticks);
        var roll = packRandom.Range(0, 100);
        var chance = TalentUtils.skinDropChance > 0f ? TalentUtils.skinDropChance : data.selectedWorld.probabilityData.skinPackBossDrop;
        return roll < chance ? data.GetBossPacksReward(k) : 0;
    }

    private void ShowRewardRibbon()
    {
        var bonus = TalentUtils.bossLevelRewardBonus;
        rewardBonus?.SetActive(bonus > 0f);
        if (bonus > 0f)
            rewardBonusTxt?.SetText("+" + string.Format(CultureInfo.InvariantCulture, "{0:0.00}", bonus) + "%");
    }

    // The amounts as they will be paid: plain at first, green once the advertisement has multiplied them.
    private void ShowRewardTexts(BossReward shown, bool plain)
    {
        var (open, close) = plain ? ("", "") : ("<color=green>", "</color>");
        GoldRewardtxt?.SetText(open + Utility.GetShortGold(shown.Gold) + close);
        GemRewardtxt?.SetText(open + shown.Gems.ToString(CultureInfo.InvariantCulture) + close);
        skinPackCountTxt?.SetText(open + "x" + shown.Packs.ToString(CultureInfo.InvariantCulture) + close);
        skinPackObj?.SetActive(shown.Packs > 0);
    }

    private void SetTitle(string title, Microsoft.Xna.Framework.Color colour, string body)
    {
        txttitle?.SetText(title);
        if (titleBanner is not null)
        {
            titleBanner.Color = colour;
            titleBanner.OutlineColor = Art.Palette.Darker(colour);
        }
        txtbody?.SetText(body);
    }

    private void ShowPanel()
    {
        GameObject.SetActive(true);
        Utility.PopIn(panel, 0.6f, 0.35f);
    }
}
