using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Rewards.Screens;
using Hillrail.Settings;

namespace Hillrail.Skins;

/// <summary>
/// The shop: one screen with tabs for the store (gems for gold and skin packs), the daily rewards and the skin
/// offers. It opens from the main screen and whenever a gem purchase finds too few gems.
/// </summary>
public sealed class UIShopMainMenu : UITabMenuBase
{
    /// <summary>Seconds between two looks at whether a free reward has come due.</summary>
    public const float NoticeSeconds = 30f;

    private static UIShopMainMenu? instance;

    /// <summary>The shop of the running scene.</summary>
    public static UIShopMainMenu Instance => instance ?? throw new InvalidOperationException("No shop has woken in the scene yet.");

    public UIShopMenu? shopMenu;
    public UIShopDailyMenu? dailyMenu;
    public Button? closeBtn;

    /// <summary>The shop's button on the main screen.</summary>
    public Button? shopBtn;

    /// <summary>The screen: the dimmed backdrop with the shop's panel.</summary>
    public GameObject? screen;

    /// <summary>True while the shop is shown.</summary>
    public bool IsOpen => screen?.ActiveSelf ?? false;

    /// <summary>Opens the shop on its first page.</summary>
    public void Show()
    {
        ShowDailyRewardsNotice();
        screen?.SetActive(true);
        if (_currentTabIndex != 0)
            onBtn(0);
        else
            SortPages();
    }

    /// <summary>The close button.</summary>
    public void Close()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
        pages[_currentTabIndex].Hide();
        screen?.SetActive(false);
    }

    /// <summary>Refreshes the badges that tell of a free reward waiting.</summary>
    public void ShowDailyRewardsNotice() => dailyMenu?.ShowNotice();

    protected override void Awake() => instance = this;

    // A free reward comes due while the game runs: the badges look again now and then.
    protected override void Start() => InvokeRepeating(ShowDailyRewardsNotice, NoticeSeconds, NoticeSeconds);

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
