using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Levels;
using Hillrail.Persistence;
using Hillrail.Rewards;
using Hillrail.Rewards.Screens;
using Hillrail.Settings;

namespace Hillrail.Skins;

/// <summary>
/// The skin pack screen: one pack at a time is drawn when the screen opens, opened with a tap, its cards turned one
/// by one and claimed; once all cards are up, a rewarded advertisement can double them once. The main screen's pack
/// button opens it and shows the number of packs owned.
/// </summary>
public class UISkinPackMenu : SceneInstance<UISkinPackMenu>
{
    /// <summary>The advertisement placement of the doubling.</summary>
    public const string Placement = "skin_pack_bonus";

    public const float ClaimSeconds = 0.5f;

    public Button? claimBtn;
    public GameObject? btnGrp;
    public UISkinPack? skinpack;
    public Button? adBtn;
    public Button? closeBtn;
    public Button? skinPackBtn;
    public CountNotice? packCountNotice;
    public bool doOnce;
    public bool adBtnShown;

    /// <summary>The screen: the dimmed backdrop with the pack's panel.</summary>
    public GameObject? screen;

    private readonly AdListener adListener = new();

    /// <summary>True while the screen is shown.</summary>
    public bool IsOpen => screen?.ActiveSelf ?? false;

    /// <summary>Adds one copy of <paramref name="skin"/> to the inventory of its kind.</summary>
    public static void Grant(GameSaveData save, SkinData skin)
    {
        if (skin.skinType == Utility._Type.Engine)
            save.AddEngineSkin(skin, 1);
        else
            save.AddCarSkin(skin, 1);
    }

    /// <summary>Adds <paramref name="count"/> packs, saves and refreshes the pack button; nothing for 0 or less.</summary>
    public void AddSkinPack(int count)
    {
        if (count <= 0)
            return;
        var data = DataManager.Instance;
        data.gameData.AddSkinPack(count);
        data.SaveGameData();
        RefreshCountIndicator();
    }

    /// <summary>
    /// The pack button shows while a pack is owned, once skins are offered (from the skin level on, or after a restart
    /// of the levels), popping in; its badge counts the packs.
    /// </summary>
    public virtual void RefreshCountIndicator()
    {
        var owned = DataManager.Instance.gameData.GetOwnedSkinPacks();
        if (packCountNotice is not null)
        {
            packCountNotice.SetCount(owned);
            if (owned > 0)
                packCountNotice.Show();
            else
                packCountNotice.Hide();
        }
        if (skinPackBtn is null)
            return;
        var shown = owned > 0 && SkinsOffered();
        if (shown && !skinPackBtn.GameObject.ActiveSelf)
            Utility.UIAnimatedShow(skinPackBtn.GameObject);
        else if (!shown)
            skinPackBtn.GameObject.SetActive(false);
    }

    /// <summary>The pack button: draws a pack and shows the screen.</summary>
    public void ShowMenu()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
        adBtn?.GameObject.SetActive(false);
        skinpack?.InitPack();
        btnGrp?.SetActive(false);
        if (claimBtn is not null)
        {
            claimBtn.Interactable = true;
            claimBtn.OnClick.RemoveAllListeners();
            claimBtn.OnClick.AddListener(Claim);
            claimBtn.Transform.LocalScale = default;
            claimBtn.GameObject.SetActive(false);
        }
        closeBtn?.GameObject.SetActive(true);
        screen?.SetActive(true);
        Subscribe();
    }

    /// <summary>Told by the pack when it granted its skins: the skin badges and the garage's cards follow.</summary>
    public void SkinsChanged()
    {
        closeBtn?.GameObject.SetActive(false);
        UISkinMenu.Instance.RefreshBadge();
        RefreshCountIndicator();
    }

    /// <summary>Told by the pack when every card is up: the claim pops in and the advertisement is offered.</summary>
    public void AllCardsOpened()
    {
        btnGrp?.SetActive(true);
        Utility.UIAnimatedShow(claimBtn?.GameObject);
        ShowAdButton();
    }

    /// <summary>Offers the doubling once per opening, when an advertisement is ready and the pack is not epic.</summary>
    public void ShowAdButton()
    {
        if (doOnce || adBtnShown || skinpack is not { maxRarity: < SkinRarity.epic } || !Runtime.Services.Ads.IsReady(Placement))
            return;
        doOnce = adBtnShown = true;
        Utility.UIAnimatedShow(adBtn?.GameObject);
    }

    /// <summary>The advertisement button.</summary>
    public void BTN_watchad() => AdOffer.Watch(Runtime.Services.Ads, Placement, "<color=green>Ads not ready.</color>");

    /// <summary>The claim button: the cards fly off, a doubled pack grants each drawn skin once more, and the screen closes.</summary>
    public void Claim()
    {
        adBtn?.GameObject.SetActive(false);
        skinpack?.ClaimCards();
        if (skinpack is { claimDouble: true })
            GrantDouble(skinpack);
        if (claimBtn is not null)
        {
            claimBtn.Interactable = false;
            Runtime.Tweens.Scale(claimBtn.Transform, default, ClaimSeconds);
        }
        Invoke(hideMenu, ClaimSeconds);
        Unsubscribe();
    }

    /// <summary>Hides the screen; a pack not yet opened stays owned.</summary>
    public void CloseMenu()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
        Unsubscribe();
        hideMenu();
    }

    public void hideMenu()
    {
        doOnce = adBtnShown = Utility.isAdJustStarted = false;
        if (skinpack is not null)
            skinpack.claimDouble = false;
        screen?.SetActive(false);
    }

    protected override void Start() => EventManager.Instance.Subscribe(this, LevelOpened, EventList.OnlevelUp);

    protected override void OnDestroy()
    {
        EventManager.Instance.UnSubscribe(this, LevelOpened, EventList.OnlevelUp);
        Unsubscribe();
        base.OnDestroy();
    }

    // A level opened: the skin level brings the pack button, and a pack with it.
    private void LevelOpened(object? sender, EventArgsData? e) => RefreshCountIndicator();

    /// <summary>Skins are offered from the world's skin level on, or to a player who has restarted the levels.</summary>
    public static bool SkinsOffered() =>
        LvlMgr.HasStageReset || LvlMgr.Instance.maxUnlockedLevel >= DataManager.Instance.selectedWorld.skinAllowedLevel;

    private void GrantDouble(UISkinPack pack)
    {
        var data = DataManager.Instance;
        foreach (var card in pack.DrawnCards())
            Grant(data.gameData, card.skinItem!);
        data.SaveGameData();
        UISkinMenu.Instance.RefreshBadge();
        RefreshCountIndicator();
        pack.claimDouble = false;
    }

    private void AdCompleted(string placement)
    {
        if (placement != Placement || skinpack is null)
            return;
        Utility.eventData._string = "skin_pack_bonus_AD";
        EventManager.Instance.Notify(this, Utility.eventData, EventList.OnAdsPlayed);
        foreach (var card in skinpack.DrawnCards())
            card.ShowDouble(true);
        skinpack.claimDouble = true;
        adBtn?.GameObject.SetActive(false);
        Utility.isAdJustStarted = false;
        Unsubscribe();
        doOnce = adBtnShown = false;
    }

    private void AdSkipped(string placement)
    {
        if (placement != Placement)
            return;
        Utility.eventData._string = "skin_pack_bonus_adSkipped";
        EventManager.Instance.Notify(this, Utility.eventData, EventList.OnAdsClosed);
        doOnce = adBtnShown = Utility.isAdJustStarted = false;
        if (skinpack is not null)
            skinpack.claimDouble = false;
        adBtn?.GameObject.SetActive(false);
    }

    private void AdLoaded(string placement)
    {
        if (placement == Placement && (btnGrp?.ActiveSelf ?? false))
            ShowAdButton();
    }

    private void Subscribe() => adListener.Subscribe(Runtime.Services.Ads, AdLoaded, AdCompleted, AdSkipped);

    private void Unsubscribe() => adListener.Unsubscribe();
}
