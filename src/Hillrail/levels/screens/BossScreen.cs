using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels.Screens;

/// <summary>
/// Builds the boss level's result panel on the main screen's canvas: a dimmed backdrop over the whole screen, bars
/// included, that shows and hides with the boss level's own object, holding a rounded panel with the title banner, the star of a pass,
/// the reward chips of gold, gems and skin packs, and the buttons of a pass (advertisement, collect) and of a failure
/// (retry, back). Hidden until a run ends.
/// </summary>
public static class BossScreen
{
    private static readonly Vector2 PanelSize = new(920f, 960f);
    private static readonly Vector2 ChipSize = new(270f, 150f);
    private static readonly Color Backdrop = new(8, 14, 30, 170);
    private static readonly Color PanelFace = new(238, 244, 252);
    private static readonly Color ChipFace = new(255, 255, 255);
    private static readonly Color GoldInk = new(140, 90, 0);
    private static readonly Color RetryFace = Palette.Darker(new Color(58, 140, 226), 0.2f);

    /// <summary>
    /// Puts the panel of the boss level found under <paramref name="managers"/> on <paramref name="canvas"/>. The scene
    /// is still being built, so the boss level is found there rather than through its instance.
    /// </summary>
    public static void Build(Scene scene, Transform canvas, Transform managers)
    {
        var boss = managers.GameObject.GetComponentInChildren<BossLevel>()
            ?? throw new InvalidOperationException($"{nameof(Build)}: no {nameof(BossLevel)} under '{managers.GameObject.Name}'.");
        var backdrop = scene.CreateGameObject("BossLevelPanel", canvas);
        RectTransform.Of(backdrop).Stretch();
        backdrop.AddComponent<Image>().Color = Backdrop;
        boss.panelRoot = backdrop;
        var panel = Panel(scene, backdrop.Transform);
        boss.panel = panel;
        Header(scene, panel, boss);
        Rewards(scene, panel, boss);
        Buttons(scene, panel, boss);
        backdrop.SetActive(false);
        TimeRibbon(scene, managers);
    }

    // The talent's longer boss time shows on a ribbon hanging from the timer's right end.
    private static void TimeRibbon(Scene scene, Transform managers)
    {
        if (managers.GameObject.GetComponentInChildren<LvlMgrUI>() is not { bosstimerGroup: { } timer } strip)
            return;
        var width = RectTransform.Of(timer).SizeDelta.X;
        var ribbon = Widgets.Panel(scene, timer.Transform, "bosslvlBonusRibbon", new Vector2(width - 40f, -30f), new Vector2(170f, 56f), Palette.Darker(Palette.Positive, 0.35f), 28f);
        Widgets.Label(scene, ribbon.Transform, "bosslvlBonusTxt", Vector2.Zero, ribbon.RectTransform.SizeDelta, 30f, "").WordWrap = false;
        ribbon.GameObject.SetActive(false);
        strip.bosslvlBonusRibbon = ribbon.GameObject;
    }

    private static Transform Panel(Scene scene, Transform backdrop)
    {
        var panel = Widgets.Panel(scene, backdrop, "BossPanel", Vector2.Zero, PanelSize, PanelFace, 48f);
        panel.OutlineColor = Palette.Lighter(Palette.SkyTop);
        panel.OutlineWidth = 6f;
        var rect = panel.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        return panel.Transform;
    }

    // The banner across the top edge, the star of a pass in its golden glow, and the body.
    private static void Header(Scene scene, Transform panel, BossLevel boss)
    {
        var banner = Widgets.Panel(scene, panel, "TitleBanner", new Vector2((PanelSize.X - 700f) / 2f, -54f), new Vector2(700f, 124f), boss.lvlpass_Color, 62f);
        banner.OutlineWidth = 6f;
        boss.titleBanner = banner;
        boss.txttitle = Widgets.Label(scene, banner.Transform, "txttitle", Vector2.Zero, banner.RectTransform.SizeDelta, 56f, "");
        boss.txttitle.WordWrap = false;
        var centre = new Vector2(PanelSize.X / 2f, 210f);
        var glow = Widgets.Disc(scene, panel, "victoryEffect", centre, 250f, Palette.SunHalo with { A = 200 });
        Widgets.Disc(scene, glow.Transform, "VictoryCore", new Vector2(125f), 180f, Palette.Lamp);
        boss.victoryEffect = glow.GameObject;
        boss.CompletedStar = Garage.MainScreen.Icon(scene, panel, IconKind.Star, centre, 170f).GameObject;
        var fail = Widgets.Disc(scene, panel, "failIcon", centre, 220f, Palette.Lighter(Palette.Negative, 0.55f));
        Garage.MainScreen.Icon(scene, fail.Transform, IconKind.Clock, new Vector2(110f), 150f);
        boss.failIcon = fail.GameObject;
        var body = Widgets.Add<Text>(scene, panel, "txtbody", new Vector2(60f, 350f), new Vector2(PanelSize.X - 120f, 130f));
        body.FontSize = 44f;
        body.Color = Palette.Ink;
        body.Alignment = TextAnchor.MiddleCenter;
        boss.txtbody = body;
    }

    // One white chip per reward, side by side; the talent's bonus sits on a ribbon over the row's corner.
    private static void Rewards(Scene scene, Transform panel, BossLevel boss)
    {
        var row = Widgets.Add<HorizontalLayoutGroup>(scene, panel, "goldbtnlayout", new Vector2(0f, 500f), new Vector2(PanelSize.X, ChipSize.Y));
        boss.goldbtnlayout = row.GameObject;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.Spacing = 24f;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        var (_, goldIcon, goldText) = Chip(scene, row.Transform, "GoldReward", IconKind.Coin, GoldInk);
        boss.GoldCoinIcon = goldIcon;
        boss.GoldRewardtxt = goldText;
        var (gems, _, gemText) = Chip(scene, row.Transform, "gemReward", IconKind.Gem, Palette.Gem);
        boss.gemReward = gems;
        boss.GemRewardtxt = gemText;
        var (packs, _, packText) = Chip(scene, row.Transform, "skinPackObj", IconKind.SkinPack, Palette.Ink);
        boss.skinPackObj = packs;
        boss.skinPackCountTxt = packText;
        var ribbon = Widgets.Panel(scene, panel, "rewardBonus", new Vector2(PanelSize.X - 250f, 470f), new Vector2(220f, 66f), Palette.Darker(Palette.Negative, 0.15f), 33f);
        boss.rewardBonusTxt = Widgets.Label(scene, ribbon.Transform, "rewardBonusTxt", Vector2.Zero, ribbon.RectTransform.SizeDelta, 36f, "");
        boss.rewardBonus = ribbon.GameObject;
        ribbon.GameObject.SetActive(false);
    }

    private static (GameObject Chip, GameObject Icon, Text Amount) Chip(Scene scene, Transform row, string name, IconKind icon, Color ink)
    {
        var chip = Widgets.Panel(scene, row, name, Vector2.Zero, ChipSize, ChipFace, 36f);
        chip.OutlineColor = Palette.Lighter(Palette.SkyTop);
        var size = chip.GameObject.AddComponent<LayoutElement>();
        size.PreferredWidth = ChipSize.X;
        size.PreferredHeight = ChipSize.Y;
        var iconGraphic = Garage.MainScreen.Icon(scene, chip.Transform, icon, new Vector2(70f, ChipSize.Y / 2f), 96f);
        var amount = Widgets.Label(scene, chip.Transform, name + "Txt", new Vector2(122f, 0f), new Vector2(ChipSize.X - 132f, ChipSize.Y), 50f, "");
        amount.Color = ink;
        amount.OutlineWidth = 0f;
        amount.Alignment = TextAnchor.MiddleLeft;
        amount.WordWrap = false;
        return (chip.GameObject, iconGraphic.GameObject, amount);
    }

    // A pass offers the advertisement beside collect; a failure offers retry and back. One row holds them all and
    // centres whichever are shown.
    private static void Buttons(Scene scene, Transform panel, BossLevel boss)
    {
        var row = Widgets.Add<HorizontalLayoutGroup>(scene, panel, "BossButtons", new Vector2(0f, 720f), new Vector2(PanelSize.X, 170f));
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.Spacing = 36f;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        var (ads, adsContent) = FaceButton(scene, row.Transform, "BTN_ads", new Vector2(260f, 150f), Palette.Gold, boss.BTN_ADS_PRESSED);
        Widgets.Label(scene, adsContent, "AdsPlay", new Vector2(24f, 0f), new Vector2(80f, 150f), 54f, "\u25B6").Color = Palette.Ink;
        boss.adsBonusTx = Widgets.Label(scene, adsContent, "adsBonusTx", new Vector2(100f, 0f), new Vector2(140f, 150f), 60f, "x2");
        boss.adsBonusTx.Color = Palette.Ink;
        boss.adsBonusTx.OutlineWidth = 0f;
        boss.BTN_ads = ads;
        boss.CollectBtn = Captioned(scene, row.Transform, "CollectBtn", new Vector2(400f, 150f), Palette.Darker(Palette.Positive, 0.35f), "COLLECT", boss.BTN_OKAY_PRESSED).GameObject;
        boss.RetryBtn = Captioned(scene, row.Transform, "RetryBtn", new Vector2(340f, 150f), RetryFace, "RETRY", boss.BTN_RETRY_PRESSED).GameObject;
        // The way back is the lighter choice: ink on white, where the green level number reads.
        var back = Captioned(scene, row.Transform, "BackBtn", new Vector2(340f, 150f), Color.White, "", boss.BTN_BACK_PRESSED);
        back.GameObject.GetComponent<Image>()!.OutlineColor = Palette.Ink;
        boss.prevBtntxt = back.GameObject.GetComponentInChildren<Text>();
        if (boss.prevBtntxt is not null)
        {
            boss.prevBtntxt.FontSize = 42f;
            boss.prevBtntxt.WordWrap = false;
            boss.prevBtntxt.Color = Palette.Ink;
            boss.prevBtntxt.OutlineWidth = 0f;
        }
        boss.BackBtn = back.GameObject;
    }

    private static Button Captioned(Scene scene, Transform row, string name, Vector2 size, Color face, string caption, Action onClick)
    {
        var (button, content) = FaceButton(scene, row, name, size, face, onClick);
        Widgets.Label(scene, content, name + "Caption", Vector2.Zero, size, 54f, caption);
        return button;
    }

    private static (Button Button, Transform Content) FaceButton(Scene scene, Transform row, string name, Vector2 size, Color face, Action onClick)
    {
        var image = Widgets.Panel(scene, row, name, Vector2.Zero, size, face, 40f);
        image.OutlineWidth = 6f;
        image.HighlightColor = new Color(255, 255, 255, 60);
        var element = image.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = size.X;
        element.PreferredHeight = size.Y;
        var button = image.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        button.OnClick.AddListener(onClick);
        var content = scene.CreateGameObject(name + "Content", image.Transform);
        RectTransform.Of(content).Stretch();
        return (button, content.Transform);
    }
}
