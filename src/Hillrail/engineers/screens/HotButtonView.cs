/*
 * Builds one slot of the action bar and returns its HotButton with the parts stored in its fields.
 * ActionBarScreen wraps Build in a slot builder that passes the number of slots already in the bar
 * as the index, and ActionBarView hands that builder to the hotbar manager. Children are added
 * from back to front: icon, ring, countdown pill, lock and price, then the badge. Build sets looks
 * and positions only; what the slot shows afterwards is changed through the HotButton's fields.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers.Screens;

/// <summary>
/// One slot: a dark rounded socket with the skill's icon, the progress ring around it and the countdown under it; a
/// locked slot shows its lock and price; the badge over it says what a press does while the skill menu is open.
/// </summary>
public static class HotButtonView
{
    /// <summary>
    /// Taken from the bar, which sizes the slot row from the same number. The lock and price
    /// offsets below are fixed and don't follow it.
    /// </summary>
    private const float Side = ActionBarScreen.SlotSide;
    /// <summary>The dark socket of a slot and of its countdown.</summary>
    public static readonly Color Socket = new(20, 34, 64, 215);

    /// <summary>Builds slot <paramref name="index"/> in <paramref name="row"/>.</summary>
    public static HotButton Build(Scene scene, Transform row, int index, float spacing)
    {
        // With a side of 170 and spacing of 28 the slots start at 0, 198 and 396, and the third
        // ends at 566, the width of the row.
        var face = Widgets.Panel(scene, row, "HotButton" + index, new Vector2(index * (Side + spacing), 0f), new Vector2(Side), Socket, 40f);
        face.OutlineColor = new Color(255, 255, 255, 210);
        face.OutlineWidth = 5f;
        // Has to exist before the click listener below, which binds its BTNPressed.
        var slot = face.GameObject.AddComponent<HotButton>();
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        button.OnClick.AddListener(slot.BTNPressed);
        slot.m_btn = button;
        slot.BtnIcon = Widgets.Add<SkillIconGraphic>(scene, face.Transform, "BtnIcon", new Vector2(22f), new Vector2(Side - 44f));
        // The ring's square is inset by 8 and the icon's by 22, which leaves 14 between their
        // edges for a stroke 12 thick.
        slot.Progress = Ring(scene, face.Transform);
        // Starts 14 above the slot's bottom edge and hangs 30 below it, the extra height
        // ActionBarScreen gives the row.
        var pill = Widgets.Panel(scene, face.Transform, "ProgressPill", new Vector2(-6f, Side - 14f), new Vector2(Side + 12f, 44f), Socket, 22f);
        pill.RaycastTarget = false;
        pill.ShadowColor = null;
        slot.ProgressPlate = pill.GameObject;
        slot.Progress_Txt = Widgets.Label(scene, pill.Transform, "Progress_Txt", Vector2.Zero, new Vector2(Side + 12f, 44f), 30f, "");
        slot.Progress_Txt.WordWrap = false;
        ReadableMarkup.On(slot.Progress_Txt, dark: true);
        // Spans 23 to 109 from the top, just clear of the price, which starts at 112.
        slot.LockIcon = MainScreen(scene, face.Transform, IconKind.Lock, new Vector2(Side / 2f, 66f), 86f);
        slot.PriceTxt = Widgets.Label(scene, face.Transform, "PriceTxt", new Vector2(0f, 112f), new Vector2(Side, 44f), 32f, "");
        Badge(scene, face.Transform, slot);
        return slot;
    }

    /// <summary>
    /// A filled image whose visible arc starts at the top. It lies over the face, so it ignores
    /// raycasts to let presses through to the slot's button.
    /// </summary>
    private static Image Ring(Scene scene, Transform face)
    {
        var ring = Widgets.Add<Image>(scene, face, "Progress", new Vector2(8f), new Vector2(Side - 16f));
        ring.RaycastTarget = false;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FillOrigin.Top;
        ring.RingThickness = 12f;
        ring.Color = Palette.Positive;
        return ring;
    }

    /// <summary>
    /// Added last so it is drawn over the slot, rising 34 above its top edge and covering its upper
    /// 16. It starts hidden.
    /// </summary>
    private static void Badge(Scene scene, Transform face, HotButton slot)
    {
        var plate = Widgets.Panel(scene, face, "stateGroup", new Vector2(-6f, -34f), new Vector2(Side + 12f, 50f), new Color(255, 255, 255), 25f);
        plate.RaycastTarget = false;
        slot.stateIcon = Hillrail.Garage.MainScreen.Icon(scene, plate.Transform, IconKind.Swap, new Vector2(28f, 25f), 40f);
        slot.btnstateTxt = Widgets.Add<Text>(scene, plate.Transform, "btnstateTxt", new Vector2(50f, 0f), new Vector2(Side - 40f, 50f));
        slot.btnstateTxt.FontSize = 28f;
        slot.btnstateTxt.Bold = true;
        slot.btnstateTxt.Alignment = TextAnchor.MiddleLeft;
        slot.btnstateTxt.Color = Palette.Ink;
        ReadableMarkup.On(slot.btnstateTxt, dark: false);
        slot.stateGroup = plate.GameObject;
        plate.GameObject.SetActive(false);
    }

    /// <summary>
    /// This method's name hides the garage's MainScreen class inside this class, so calls to that
    /// class need its full namespace. Returns the icon's object, since the slot keeps the lock as a
    /// GameObject.
    /// </summary>
    private static GameObject MainScreen(Scene scene, Transform parent, IconKind kind, Vector2 centre, float side) =>
        Hillrail.Garage.MainScreen.Icon(scene, parent, kind, centre, side).GameObject;
}
