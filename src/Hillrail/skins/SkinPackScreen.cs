/*
 * Builds the skin pack screen and connects it to the UISkinPackMenu already in the scene. Pack
 * creates the cards and the pack that covers them, with references running from the pack to its
 * menu and from each card to its pack. Taps go to OpenPack on the pack, OpenCard on a card and
 * BTN_watchad on the menu. The cards, their revealed faces, the ribbons, the claim group and the
 * screen are all built in advance and hidden, so opening a pack switches objects on and does not
 * create them.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Skins;

/// <summary>
/// Builds the skin pack screen over every other screen, and its button on the main screen's bottom bar: a glowing
/// pack to tap, five card slots behind it, and under them the claim and double-by-advertisement buttons.
/// </summary>
public static class SkinPackScreen
{
    /// <summary>
    /// Number of card objects built for the pack, and so the most that pack.cards offers to deal
    /// into.
    /// </summary>
    public const int CardSlots = 5;

    private static readonly Vector2 PanelSize = new(1000f, 1300f);
    private static readonly Vector2 CardSize = new(280f, 400f);
    /// <summary>
    /// Middle of the pack in panel coordinates. The pack covers 310 to 690 across and 350 to 870
    /// down, clear of the button group, which starts at 1070.
    /// </summary>
    private static readonly Vector2 PackCentre = new(500f, 610f);

    /// <summary>Creates the screen, hidden, and the pack button on the bottom bar of <paramref name="ui"/>.</summary>
    public static void Build(Scene scene, Transform canvas, UI ui)
    {
        // The "Menus" object with its UISkinPackMenu has to be there first, since the parts built
        // below are stored in it.
        var menu = scene.Find("Menus")!.GetComponentInChildren<UISkinPackMenu>()!;
        var backdrop = MenuWidgets.Backdropped<Image>(scene, canvas, "SkinPackScreen");
        var panel = MenuWidgets.Panel(scene, backdrop.Transform, "SkinPackPanel", PanelSize);
        MenuWidgets.Title(scene, panel, PanelSize.X, "SKIN PACK");
        MenuWidgets.InkText(scene, panel, "SkinPackHint", new Vector2(40f, 90f), new Vector2(PanelSize.X - 80f, 70f), 42f, "Tap the pack, then turn every card");
        menu.skinpack = Pack(scene, panel, menu);
        Buttons(scene, panel, menu);
        menu.closeBtn = MenuWidgets.CloseButton(scene, panel, PanelSize.X, menu.CloseMenu);
        menu.screen = backdrop.GameObject;
        // With no bottom bar the screen is still built, but skinPackBtn and packCountNotice are
        // not set here. With one, the button starts hidden and the menu's code has to show it.
        if (ui.menuBar is { } bar)
        {
            menu.skinPackBtn = MainScreen.MenuButton(scene, bar, "SkinPackBtn", IconKind.SkinPack, "PACKS", menu.ShowMenu);
            menu.packCountNotice = menu.skinPackBtn.GameObject.GetComponentInChildren<CountNotice>();
            menu.skinPackBtn.GameObject.SetActive(false);
        }
        backdrop.GameObject.SetActive(false);
    }

    /// <summary>
    /// The holder has no size and sits at PackCentre, so its children are placed around the origin
    /// and a card at zero is in the pack's middle. The order matters: children made later are drawn
    /// on top, so the cards come first and the pack hides them.
    /// </summary>
    private static UISkinPack Pack(Scene scene, Transform panel, UISkinPackMenu menu)
    {
        var holder = Widgets.Add<RectTransform>(scene, panel, "skinpack", PackCentre, Vector2.Zero);
        var pack = holder.GameObject.AddComponent<UISkinPack>();
        pack.menu = menu;
        for (var i = 0; i < CardSlots; i++)
            pack.cards.Add(Card(scene, holder.Transform, i, pack));
        // The offset is minus half of 380 by 520, which centres the pack on the holder. Its own
        // children are measured from its top left corner again.
        var body = Widgets.Panel(scene, holder.Transform, "skinpackImg", -new Vector2(190f, 260f), new Vector2(380f, 520f), Color.White, 40f);
        body.OutlineColor = Palette.Ink;
        body.OutlineWidth = 8f;
        var band = Widgets.Panel(scene, body.Transform, "PackBand", new Vector2(0f, 90f), new Vector2(380f, 90f), Palette.Ink, 10f);
        band.RaycastTarget = false;
        Widgets.Label(scene, band.Transform, "PackName", Vector2.Zero, band.RectTransform.SizeDelta, 50f, "SKINS");
        MainScreen.Icon(scene, body.Transform, IconKind.SkinPack, new Vector2(190f, 310f), 200f);
        var tap = Widgets.Label(scene, body.Transform, "PackTap", new Vector2(0f, 430f), new Vector2(380f, 70f), 44f, "TAP!");
        tap.Color = Palette.Gold;
        pack.skinpackImg = body;
        // The button is on the pack's panel, so the whole pack can be tapped and shrinks together
        // with its band, icon and text.
        var button = body.GameObject.AddComponent<Button>();
        button.PressedScale = 0.94f;
        button.OnClick.AddListener(pack.OpenPack);
        pack.btn = button;
        return pack;
    }

    /// <summary>
    /// Stacks the card in layers from back to front: the disc, the question mark, the revealed face
    /// and the ribbon. The revealed face lies over the question mark, so turning a card can be done
    /// by showing it. The index serves only for the object's name; all cards start at the same
    /// spot, hidden.
    /// </summary>
    private static UISkinPackCard Card(Scene scene, Transform holder, int index, UISkinPack pack)
    {
        var face = Widgets.Panel(scene, holder, "Card" + index, Vector2.Zero, CardSize, Palette.Ink, 28f);
        face.OutlineColor = Color.White;
        face.OutlineWidth = 6f;
        MenuWidgets.CentreAt(face.RectTransform, Vector2.Zero);
        var card = face.GameObject.AddComponent<UISkinPackCard>();
        card.pack = pack;
        card.bgCard = face;
        card.spinRay = Widgets.Disc(scene, face.Transform, "spinRay", CardSize / 2f, 200f, Color.White);
        card.spinRay.RaycastTarget = false;
        card.qmark = Widgets.Label(scene, face.Transform, "qmark", Vector2.Zero, CardSize, 170f, "?");
        // Revealed also fills card.icon, card.skinNameTxt and card.rarityTxt, and returns the
        // panel that holds them.
        card.obvalBgImg = Revealed(scene, face.Transform, card);
        card.x2Count = X2(scene, face.Transform);
        card.mBtn = face.GameObject.AddComponent<Button>();
        card.mBtn.PressedScale = 0.95f;
        card.mBtn.OnClick.AddListener(card.OpenCard);
        face.GameObject.SetActive(false);
        return card;
    }

    // The card's face once turned: the rarity's colour, the vehicle in the skin's livery, its name and rarity.
    private static Image Revealed(Scene scene, Transform face, UISkinPackCard card)
    {
        // Inset by 10 on each side, giving 260 by 380, so the dark card remains visible as a
        // frame. Sizes further in are still derived from CardSize: the well is 280 - 40 = 240
        // wide, which leaves 10 on either side.
        var inner = Widgets.Panel(scene, face, "obvalBgImg", new Vector2(10f), CardSize - new Vector2(20f), Palette.Steel, 22f);
        inner.RaycastTarget = false;
        var well = Widgets.Panel(scene, inner.Transform, "IconWell", new Vector2(10f, 14f), new Vector2(CardSize.X - 40f, 190f), new Color(255, 255, 255, 230), 18f);
        well.RaycastTarget = false;
        card.icon = Widgets.Add<VehicleGraphic>(scene, well.Transform, "icon", new Vector2(8f), new Vector2(CardSize.X - 56f, 174f));
        card.skinNameTxt = Widgets.Label(scene, inner.Transform, "SkinName", new Vector2(6f, 212f), new Vector2(CardSize.X - 32f, 96f), 38f, "");
        card.rarityTxt = Widgets.Label(scene, inner.Transform, "Rarity", new Vector2(6f, 306f), new Vector2(CardSize.X - 32f, 56f), 34f, "");
        // Hidden as one object, so the picture, the name and the rarity appear together when the
        // card is turned.
        inner.GameObject.SetActive(false);
        return inner;
    }

    /// <summary>
    /// The ribbon spans 170 to 300 on a card 280 wide and starts 24 above it, so it hangs over the
    /// upper right corner. It has to be made after the revealed face to stay on top of it.
    /// </summary>
    private static GameObject X2(Scene scene, Transform face)
    {
        var ribbon = Widgets.Panel(scene, face, "x2Count", new Vector2(CardSize.X - 110f, -24f), new Vector2(130f, 70f), MenuWidgets.CloseFace, 30f);
        ribbon.RaycastTarget = false;
        Widgets.Label(scene, ribbon.Transform, "x2", Vector2.Zero, ribbon.RectTransform.SizeDelta, 46f, "x2");
        ribbon.GameObject.SetActive(false);
        return ribbon.GameObject;
    }

    /// <summary>
    /// Places both buttons in one group that is hidden as a whole, so showing btnGrp brings up the
    /// two together.
    /// </summary>
    private static void Buttons(Scene scene, Transform panel, UISkinPackMenu menu)
    {
        var group = Widgets.Add<RectTransform>(scene, panel, "btnGrp", new Vector2(0f, PanelSize.Y - 230f), new Vector2(PanelSize.X, 180f));
        var (claim, _) = MenuWidgets.FaceButton(scene, group.Transform, "claimBtn", new Vector2(530f, 20f), new Vector2(400f, 150f), MenuWidgets.OkFace, "CLAIM", 60f);
        // The point is the centre of the rectangle given above, 530 + 200 = 730 and 20 + 75 = 95;
        // change the two together. The same holds for the advertisement button at 270.
        MenuWidgets.CentreAt(claim.RectTransform, new Vector2(730f, 95f));
        menu.claimBtn = claim;
        var (ad, _) = MenuWidgets.FaceButton(scene, group.Transform, "adBtn", new Vector2(70f, 20f), new Vector2(400f, 150f), MenuWidgets.GemFace, "WATCH AD x2", 48f);
        MenuWidgets.CentreAt(ad.RectTransform, new Vector2(270f, 95f));
        ad.OnClick.AddListener(menu.BTN_watchad);
        menu.adBtn = ad;
        menu.btnGrp = group.GameObject;
        group.GameObject.SetActive(false);
    }
}
