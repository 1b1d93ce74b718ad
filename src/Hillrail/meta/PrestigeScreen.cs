/*
 * Builds a dialog once, in code, and hands its pieces to the menu component that drives it. Build
 * finds that component, creates the backdrop and panel, and lets Sections stack three cards, each
 * made by Section with help from Reward and Button. The class keeps no state beyond constants and
 * colours: every object needed later is stored in a field of the menu, and button presses go
 * straight to the menu's handlers. Amounts and the prestige level start as empty texts, and the
 * finished dialog is left inactive.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Meta;

/// <summary>
/// Builds the prestige dialog on the main screen's canvas: a rounded panel over a dimmed backdrop covering the whole
/// screen, bars included, with a close button in its corner and up to three stacked sections (prestige, full reset,
/// level reset), each a card with its name, what it keeps and resets, its rewards in gold, gems and skin packs, and
/// the button that chooses it.
/// </summary>
public static class PrestigeScreen
{
    /// <summary>
    /// Serves as the card's size, its preferred height in the stack and a term of PanelHeight, so
    /// all three move together. The contents must fit inside it: the choose button starts at 260
    /// and is 110 high, ending at 370 of 390.
    /// </summary>
    private const float SectionHeight = 390f;
    private const float SectionGap = 30f;
    /// <summary>
    /// Tall enough for three sections: PanelHeight(3) gives 150 + 3 × 390 + 2 × 30 = 1380, within
    /// 1400. A fourth section, or a taller one, needs this raised.
    /// </summary>
    private static readonly Vector2 PanelSize = new(960f, 1400f);
    private static readonly Color CardFace = Color.White;
    private static readonly Color GoldInk = new(140, 90, 0);
    private static readonly Color TitleFace = Palette.Darker(Palette.Gem, 0.2f);
    private static readonly Color PrestigeFace = Palette.Darker(Palette.Gem, 0.1f);
    private static readonly Color FullResetFace = Palette.Darker(Palette.Negative, 0.15f);
    private static readonly Color LevelResetFace = Palette.Darker(new Color(58, 140, 226), 0.2f);

    /// <summary>The panel's height that holds <paramref name="sections"/> stacked sections.</summary>
    public static float PanelHeight(int sections) => 150f + sections * SectionHeight + Math.Max(sections - 1, 0) * SectionGap;

    /// <summary>Puts the dialog of the prestige menu found under <paramref name="menus"/> on <paramref name="canvas"/>, hidden.</summary>
    public static void Build(Scene scene, Transform canvas, Transform menus)
    {
        // The lookup comes before anything is created, so a missing menu throws without leaving a
        // half-built dialog on the canvas.
        var menu = menus.GameObject.GetComponentInChildren<UIPrestigeMenu>()
            ?? throw new InvalidOperationException($"{nameof(Build)}: no {nameof(UIPrestigeMenu)} under '{menus.GameObject.Name}'.");
        var backdrop = MenuWidgets.Backdropped(scene, canvas, "PrestigeMenu");
        menu.menuObj = backdrop;
        var panel = MenuWidgets.Panel(scene, backdrop.Transform, "PrestigePanel", PanelSize);
        menu.panel = panel;
        MenuWidgets.Title(scene, panel, PanelSize.X, "START OVER", new TitleLook(660f, TitleFace, 56f));
        Sections(scene, panel, menu);
        // The handler captures the menu and only runs on a press; the menu gets the button's
        // GameObject, not the button itself.
        menu.closeBtn = MenuWidgets.CloseButton(scene, panel, PanelSize.X, () =>
        {
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
            menu.Close();
        }).GameObject;
        // Deactivating the backdrop hides the panel and all the cards too, since they are its
        // descendants.
        backdrop.SetActive(false);
    }

    private static void Sections(Scene scene, Transform panel, UIPrestigeMenu menu)
    {
        // The 150 taken off the height is 110 above the stack and 40 below it. That leaves 1250,
        // and three cards with two gaps take 1230.
        var stack = Widgets.Add<VerticalLayoutGroup>(scene, panel, "Sections", new Vector2(40f, 110f), new Vector2(PanelSize.X - 80f, PanelSize.Y - 150f));
        stack.ChildAlignment = TextAnchor.UpperCenter;
        stack.Spacing = SectionGap;
        stack.ChildControlWidth = true;
        // The group sets each card's height from its LayoutElement; with forced expansion off,
        // spare room isn't shared out, so cards keep their 390 when fewer are showing.
        stack.ChildControlHeight = true;
        stack.ChildForceExpandHeight = false;
        var width = PanelSize.X - 80f;
        // Cards stack in the order of these calls, as each is added to the same layout group.
        var prestige = Section(scene, stack.Transform, width, "prestigeObj", "Prestige", "Levels start again, harder and richer. Your train stays.", "PRESTIGE", PrestigeFace, menu.OnPrestige);
        (menu.prestigeObj, menu.prestigeChoiceBtn) = (prestige.Card, prestige.Choose);
        (menu.prestigeGoldTxt, menu.prestigeGemTxt, menu.prestigePackTxt) = (prestige.Gold, prestige.Gems, prestige.Packs);
        // Parented to the card, so it shows and hides with it. At a width of 880 it spans 650 to
        // 880, clear of the heading, which ends at 610.
        menu.prestigeLvlTxt = Widgets.Label(scene, prestige.Card.Transform, "prestigeLvlTxt", new Vector2(width - 250f, 10f), new Vector2(230f, 100f), 34f, "");
        menu.prestigeLvlTxt.OutlineWidth = 0f;
        menu.prestigeLvlTxt.Color = Palette.Ink;
        var fresh = Section(scene, stack.Transform, width, "freshStartObj", "Full Reset", "A new train and levels; skins, talents and engineers stay.", "FULL RESET", FullResetFace, menu.OnFullReset);
        (menu.freshStartObj, menu.fullResetChoiceBtn) = (fresh.Card, fresh.Choose);
        (menu.freshGoldTxt, menu.freshGemTxt, menu.freshPackTxt) = (fresh.Gold, fresh.Gems, fresh.Packs);
        var levels = Section(scene, stack.Transform, width, "resetLevelsObj", "Level Reset", "Levels and prestige start again. Your train stays.", "LEVEL RESET", LevelResetFace, menu.OnLevelReset);
        (menu.resetLevelsObj, menu.levelResetChoiceBtn) = (levels.Card, levels.Choose);
        (menu.levelResetGoldTxt, menu.levelResetGemTxt, menu.levelResetPackTxt) = (levels.Gold, levels.Gems, levels.Packs);
    }

    /// <summary>
    /// Returns just the parts the menu needs later; heading and description are fixed here. The
    /// name prefixes the child objects' names, which keeps them distinct between cards.
    /// </summary>
    private static (GameObject Card, Text Gold, Text Gems, Text Packs, Button Choose) Section(Scene scene, Transform stack, float width, string name, string heading, string about, string action, Color face, Action onClick)
    {
        var card = Widgets.Panel(scene, stack, name, Vector2.Zero, new Vector2(width, SectionHeight), CardFace, 36f);
        card.OutlineColor = Palette.Lighter(face, 0.4f);
        card.OutlineWidth = 5f;
        var size = card.GameObject.AddComponent<LayoutElement>();
        size.PreferredHeight = SectionHeight;
        var title = Widgets.Label(scene, card.Transform, name + "Heading", new Vector2(30f, 14f), new Vector2(width - 300f, 70f), 52f, heading);
        title.Color = face;
        title.OutlineWidth = 0f;
        title.Alignment = TextAnchor.MiddleLeft;
        var text = Widgets.Add<Text>(scene, card.Transform, name + "About", new Vector2(30f, 84f), new Vector2(width - 60f, 60f));
        text.FontSize = 34f;
        text.Color = Palette.Ink;
        text.Alignment = TextAnchor.MiddleLeft;
        text.Content = about;
        var gold = Reward(scene, card.Transform, name + "Gold", IconKind.Coin, new Vector2(30f, 160f), GoldInk);
        var gems = Reward(scene, card.Transform, name + "Gems", IconKind.Gem, new Vector2(300f, 160f), Palette.Gem);
        var packs = Reward(scene, card.Transform, name + "Packs", IconKind.SkinPack, new Vector2(540f, 160f), Palette.Ink);
        // Centres the 420-wide button: (880 − 420) / 2 = 230. The 420 must match the width set in
        // Button.
        var choose = Button(scene, card.Transform, name + "Btn", new Vector2((width - 420f) / 2f, 260f), action, face, onClick);
        return (card.GameObject, gold, gems, packs, choose);
    }

    /// <summary>
    /// Only the amount's text is returned, since the icon never changes; wrapping is off to keep a
    /// long amount on one line.
    /// </summary>
    private static Text Reward(Scene scene, Transform card, string name, IconKind icon, Vector2 at, Color ink)
    {
        Garage.MainScreen.Icon(scene, card, icon, at + new Vector2(40f, 40f), 76f);
        var amount = Widgets.Label(scene, card, name + "Txt", at + new Vector2(90f, 0f), new Vector2(170f, 80f), 46f, "");
        amount.Color = ink;
        amount.OutlineWidth = 0f;
        amount.Alignment = TextAnchor.MiddleLeft;
        amount.WordWrap = false;
        return amount;
    }

    /// <summary>
    /// The Button component sits on the face's own object, and the caption is a child of the same
    /// 420 × 110 size, so it moves with the face.
    /// </summary>
    private static Button Button(Scene scene, Transform card, string name, Vector2 at, string caption, Color face, Action onClick)
    {
        var image = Widgets.Panel(scene, card, name, at, new Vector2(420f, 110f), face, 40f);
        image.OutlineWidth = 6f;
        image.HighlightColor = new Color(255, 255, 255, 60);
        var button = image.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        button.OnClick.AddListener(onClick);
        Widgets.Label(scene, image.Transform, name + "Caption", Vector2.Zero, new Vector2(420f, 110f), 50f, caption).WordWrap = false;
        return button;
    }
}
