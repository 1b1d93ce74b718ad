/*
 * Assembles a purchase dialog and a message dialog as object trees, and hands the finished widgets
 * to the BuyWithGoldGems and InfoConfirmMenu components that run them. Each builder makes its
 * backdrop and panel first, fills the panel from top to bottom, stores the widgets in the
 * component's fields and hooks its methods to the buttons. The private helpers style one widget
 * each and keep no state. Positions are offsets from a parent's top-left corner, so the size
 * constants and the literal offsets have to change together. The purchase dialog is linked to the
 * garage only when the canvas already holds a UIGarage.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Rewards.Screens;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

/// <summary>
/// Builds the shared dialogs over every other screen: the gold-or-gems dialog, and in front of it the message dialog
/// (a gem confirmation or a "Limit Reached" opens over the gold-or-gems dialog). Each is a rounded panel that pops in
/// over a dimmed backdrop covering the whole screen, bars included, and taking the touches meant for what lies below.
/// </summary>
public static class DialogScreen
{
    private const float ButtonRadius = 40f;

    private static readonly Vector2 BuyPanelSize = new(920f, 790f);
    /// <summary>
    /// Two buttons and the 40 gap set in Row take 800 of the panel's 920, leaving 60 at each side.
    /// </summary>
    private static readonly Vector2 BuyButtonSize = new(380f, 540f);
    private static readonly Vector2 MessagePanelSize = new(900f, 820f);
    private static readonly Color OkFace = MenuWidgets.OkFace;
    private static readonly Color CancelFace = MenuWidgets.CloseFace;
    private static readonly TitleLook TitleLook = new(660f, MenuWidgets.TitleFace, 58f);

    /// <summary>Creates both dialogs on the main screen's canvas; each hides itself once it has registered.</summary>
    public static void Build(Scene scene, Transform canvas)
    {
        // Order matters: the message dialog becomes the later child of the canvas and so lies in
        // front. Swapped, a gem confirmation would open behind the purchase dialog.
        BuildBuyDialog(scene, canvas);
        BuildMessageDialog(scene, canvas);
    }

    private static void BuildBuyDialog(Scene scene, Transform canvas)
    {
        var dialog = MenuWidgets.Backdropped<BuyWithGoldGems>(scene, canvas, nameof(BuyWithGoldGems));
        var panel = MenuWidgets.Panel(scene, dialog.Transform, "BuyPanel", BuyPanelSize);
        dialog.panel = panel;
        dialog.m_text = MenuWidgets.Title(scene, panel, BuyPanelSize.X, "Add Railcar", TitleLook);
        Body(scene, panel, "BuyHint", new Vector2(60f, 90f), new Vector2(BuyPanelSize.X - 120f, 70f), 40f).Content = "Pay with gold or gems";
        // The row is 560 high, from 190 to 750, which leaves 40 below it. The extra 20 centres
        // each button with 10 to spare, so a ribbon rising 26 above its button starts at 174,
        // clear of the hint that ends at 160.
        var row = Row(scene, panel, "BuyButtons", new Vector2(0f, 190f), new Vector2(BuyPanelSize.X, BuyButtonSize.Y + 20f));
        var gold = CurrencyButton(scene, row, "Gold", IconKind.Coin, Palette.Gold, Palette.Ink);
        (dialog.goldbtnlayout, dialog.goldBtn, dialog.gold_icon, dialog.gold_txt, dialog.goldBonusRibbon) = gold;
        dialog.goldBtn.OnClick.AddListener(dialog.PurchaseWithGold);
        var gems = CurrencyButton(scene, row, "Gems", IconKind.Gem, Palette.Gem, Color.White);
        (dialog.gembtnLayout, dialog.gemBtn, dialog.gem_icon, dialog.gem_txt, dialog.gemBonusRibbon) = gems;
        dialog.gemBtn.OnClick.AddListener(dialog.PurchaseWithGems);
        dialog.closeBtn = MenuWidgets.CloseButton(scene, panel, BuyPanelSize.X, () =>
        {
            // The sound manager is looked up at the press, not during building, so it need not
            // exist yet when the dialog is made.
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
            dialog.Close();
        });
        // The link goes both ways, so the garage has to be built on this canvas before this runs.
        // With no garage found, both fields are left untouched and the dialog is still complete.
        if (canvas.GameObject.GetComponentInChildren<UIGarage>() is { } garage)
        {
            dialog.m_garage = garage;
            garage.m_buywithgoldgems = dialog;
        }
    }

    // One currency's button: its coin or gem on a medallion, the currency's name, the price on a white plate, and
    // the talent discount on a ribbon over the top corner.
    private static (GameObject, Button, GameObject, Text, BonusRibbon) CurrencyButton(Scene scene, Transform row, string name, IconKind icon, Color face, Color caption)
    {
        var group = Widgets.Panel(scene, row, name + "Btn", Vector2.Zero, BuyButtonSize, face, 44f);
        group.OutlineWidth = 6f;
        group.HighlightColor = new Color(255, 255, 255, 70);
        var button = group.GameObject.AddComponent<Button>();
        button.PressedScale = 0.93f;
        // The medallion, 240 across, spans 50 to 290 from the button's top, just above the caption
        // at 300. The icon shares this centre, so moving one value moves both.
        var centre = new Vector2(BuyButtonSize.X / 2f, 170f);
        var medallion = Widgets.Disc(scene, group.Transform, name + "Medallion", centre, 240f, Palette.Lighter(face, 0.65f));
        medallion.OutlineColor = Palette.Darker(face, 0.2f);
        medallion.OutlineWidth = 5f;
        var iconGraphic = MainScreen.Icon(scene, group.Transform, icon, centre, 180f);
        var label = Widgets.Label(scene, group.Transform, name + "Caption", new Vector2(0f, 300f), new Vector2(BuyButtonSize.X, 76f), 54f, name.ToUpperInvariant());
        label.Color = caption;
        // Dark ink needs no outline to stand out from the gold face; the white gems caption keeps
        // the one its label comes with.
        if (caption == Palette.Ink)
            label.OutlineWidth = 0f;
        // The plate leaves 30 at each side of the button, and its radius of 56 is half its height,
        // which makes the ends fully round.
        var plate = Widgets.Panel(scene, group.Transform, name + "PricePlate", new Vector2(30f, 396f), new Vector2(BuyButtonSize.X - 60f, 112f), Color.White, 56f);
        var price = InkLabel(scene, plate.Transform, name + "Price", plate.RectTransform.SizeDelta, 62f);
        // Added last so that it covers the other parts. From x 190 and 210 wide, it ends at 400,
        // 20 beyond the button's right edge.
        var ribbon = Widgets.Panel(scene, group.Transform, name + "Ribbon", new Vector2(BuyButtonSize.X - 190f, -26f), new Vector2(210f, 72f), CancelFace, 36f);
        var bonus = ribbon.GameObject.AddComponent<BonusRibbon>();
        bonus.countText = Widgets.Label(scene, ribbon.Transform, name + "Discount", Vector2.Zero, ribbon.RectTransform.SizeDelta, 38f, "");
        // Starts inactive, so a button shows no empty ribbon until a discount activates it.
        ribbon.GameObject.SetActive(false);
        // The order must match the deconstruction in BuildBuyDialog. The first and third values
        // are both GameObjects, so exchanging them would still compile but swap the button and its
        // icon.
        return (group.GameObject, button, iconGraphic.GameObject, price, bonus);
    }

    private static void BuildMessageDialog(Scene scene, Transform canvas)
    {
        var dialog = MenuWidgets.Backdropped<InfoConfirmMenu>(scene, canvas, nameof(InfoConfirmMenu));
        var panel = MenuWidgets.Panel(scene, dialog.Transform, "MessagePanel", MessagePanelSize);
        dialog.panel = panel;
        dialog.m_title = MenuWidgets.Title(scene, panel, MessagePanelSize.X, "", TitleLook);
        var main = MainLayout(scene, panel);
        // The height of 0 is only a starting value, because the vertical group in MainLayout sets
        // the heights of its children.
        dialog.m_txt = Body(scene, main, "m_txt", Vector2.Zero, new Vector2(MessagePanelSize.X - 120f, 0f), 46f);
        // Asking for 1 and being flexible, the body grows into whatever is left: 490 with the
        // toggle hidden, or 490 - 100 - 10 = 380 with it shown.
        Sized(dialog.m_txt.GameObject, 1f, flexible: true);
        dialog.showItAgainToggleGroup = RememberToggle(scene, main);
        dialog.showItAgainToggleGroup.OnValueChanged.AddListener(dialog.OnGemConfirmToggle);
        // The main area ends at 100 + 490 = 590, so the row starts 20 below it. The buttons and
        // their gap take 340 + 40 + 400 = 780 of 900, leaving 60 at each side.
        var row = Row(scene, panel, "MessageButtons", new Vector2(0f, 610f), new Vector2(MessagePanelSize.X, 170f));
        var (cancel, cancelContent) = FaceButton(scene, row, "BTN_CANCEL", new Vector2(340f, 150f), CancelFace);
        dialog.BTN_CANCEL = cancel;
        Widgets.Label(scene, cancelContent, "CancelCaption", Vector2.Zero, new Vector2(340f, 150f), 54f, "CANCEL");
        dialog.BTN_CANCEL.OnClick.AddListener(dialog.CloseSound);
        dialog.BTN_CANCEL.OnClick.AddListener(dialog.ClosePanel);
        var (ok, content) = FaceButton(scene, row, "BTN_OK", new Vector2(400f, 150f), OkFace);
        dialog.BTN_OK = ok;
        OkContent(scene, content, dialog);
    }

    // OK shows the gem icon beside its label when a gem price is asked about; the two stay centred together.
    private static void OkContent(Scene scene, Transform content, InfoConfirmMenu dialog)
    {
        // The group sits on the content holder, not on the button face. When the icon is inactive
        // it takes no room, and the label alone is centred.
        var line = content.GameObject.AddComponent<HorizontalLayoutGroup>();
        line.ChildAlignment = TextAnchor.MiddleCenter;
        line.Spacing = 14f;
        line.ChildControlWidth = true;
        // Without this, spare width would be shared out between the children and pull the icon and
        // the label apart.
        line.ChildForceExpandWidth = false;
        line.ChildForceExpandHeight = false;
        dialog.IconIMg = MainScreen.Icon(scene, content, IconKind.Gem, Vector2.Zero, 96f);
        var side = dialog.IconIMg.GameObject.AddComponent<LayoutElement>();
        // The group controls widths, so the icon states its own, equal to its drawn size of 96.
        side.PreferredWidth = 96f;
        dialog.m_btntxt = Widgets.Label(scene, content, "m_btntxt", Vector2.Zero, new Vector2(0f, 150f), 58f, "OKAY");
        // The label starts 0 wide and gets its width from the group; wrapping could break it into
        // several lines.
        dialog.m_btntxt.WordWrap = false;
    }

    // The body takes the height the remember-choice toggle leaves when it is hidden.
    private static Transform MainLayout(Scene scene, Transform panel)
    {
        var main = Widgets.Add<VerticalLayoutGroup>(scene, panel, "mainLayout", new Vector2(60f, 100f), new Vector2(MessagePanelSize.X - 120f, 490f));
        main.ChildControlWidth = true;
        main.ChildControlHeight = true;
        // Spare height then goes only to children with a flexible height: the body takes it and
        // the toggle stays at 100.
        main.ChildForceExpandHeight = false;
        main.Spacing = 10f;
        return main.Transform;
    }

    /// <summary>
    /// Tells the vertical group how high a child wants to be, and whether it also takes a share of
    /// the spare height.
    /// </summary>
    private static void Sized(GameObject widget, float height, bool flexible)
    {
        var element = widget.AddComponent<LayoutElement>();
        element.PreferredHeight = height;
        element.FlexibleHeight = flexible ? 1f : 0f;
    }

    // "Ask before spending gems": a check box and its caption, the whole row tappable.
    private static Toggle RememberToggle(Scene scene, Transform main)
    {
        var row = Widgets.Add<Toggle>(scene, main, "showItAgainToggleGroup", Vector2.Zero, new Vector2(MessagePanelSize.X - 120f, 100f));
        Sized(row.GameObject, 100f, flexible: false);
        // The box is centred in the 100 high row, with 8 above and below. It ends at x 134, and
        // the caption runs from 160 to 730, leaving 50 at the right as at the left.
        var box = Widgets.Panel(scene, row.Transform, "CheckBox", new Vector2(50f, 8f), new Vector2(84f), Color.White, 18f);
        box.OutlineColor = Palette.Ink;
        box.OutlineWidth = 5f;
        var check = InkLabel(scene, box.Transform, "CheckMark", new Vector2(84f), 66f);
        check.Content = "\u2714";
        check.Color = OkFace;
        // The toggle shows and hides this graphic with its state, so the box itself stays visible
        // when unchecked.
        row.Graphic = check;
        var caption = InkLabel(scene, row.Transform, "ToggleCaption", new Vector2(570f, 100f), 42f);
        // InkLabel places its text at the parent's corner, so the caption is moved beside the box
        // afterwards.
        RectTransform.Of(caption.GameObject).AnchoredPosition = new Vector2(160f, 0f);
        caption.Content = "Ask before spending gems";
        caption.Alignment = TextAnchor.MiddleLeft;
        // Hidden at first, which gives its height to the body until a message needs the choice.
        row.GameObject.SetActive(false);
        return row;
    }

    private static Text Body(Scene scene, Transform panel, string name, Vector2 topLeft, Vector2 size, float fontSize)
    {
        var text = Widgets.Add<Text>(scene, panel, name, topLeft, size);
        text.FontSize = fontSize;
        text.Color = Palette.Ink;
        text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }

    // Bold ink text filling its parent, for the white plates and the check box.
    private static Text InkLabel(Scene scene, Transform parent, string name, Vector2 size, float fontSize)
    {
        var text = Widgets.Label(scene, parent, name, Vector2.Zero, size, fontSize, "");
        text.Color = Palette.Ink;
        text.OutlineWidth = 0f;
        text.WordWrap = false;
        return text;
    }

    /// <summary>
    /// With expansion off, the children keep their own widths and stand together in the middle, 40
    /// apart; the side margins of both dialogs rest on this.
    /// </summary>
    private static Transform Row(Scene scene, Transform panel, string name, Vector2 topLeft, Vector2 size)
    {
        var row = Widgets.Add<HorizontalLayoutGroup>(scene, panel, name, topLeft, size);
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.Spacing = 40f;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        return row.Transform;
    }

    // A rounded button face; its content holder fills it.
    private static (Button Button, Transform Content) FaceButton(Scene scene, Transform row, string name, Vector2 size, Color face)
    {
        var image = Widgets.Panel(scene, row, name, Vector2.Zero, size, face, ButtonRadius);
        image.OutlineWidth = 6f;
        image.HighlightColor = new Color(255, 255, 255, 60);
        var button = image.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        // A separate holder lets a caller add a layout group, as OkContent does, without changing
        // the face or its button.
        var content = scene.CreateGameObject(name + "Content", image.Transform);
        RectTransform.Of(content).Stretch();
        return (button, content.Transform);
    }
}
