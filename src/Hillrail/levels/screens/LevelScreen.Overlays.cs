/*
 * Creates the parts of the level screen that sit in and just under the info row and start out
 * hidden. Build calls BuildLevelInfo first and stores the component it returns, then calls
 * BuildOverlays, which writes its parts straight into the fields of the LvlMgrUI it is given. Each
 * part is built once with its children and then deactivated, so showing one later means activating
 * the stored object, not building it again. The parts share one row and partly overlap, so a
 * change to one position or width affects its neighbours.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels.Screens;

// The level screen's overlays: the level-info banner, the boss timer and count-down, the prestige and final-level marks.
public static partial class LevelScreen
{
    /// <summary>
    /// Follows from the strip height through BarY and TrackY: it comes to the button cell height
    /// plus 148 (12 + 14 + 62 + 16 + 44), so taller level buttons push the whole row down.
    /// </summary>
    private const float InfoY = TrackY + 44f;
    private const float InfoWidth = 660f;
    private const float PrestigeMarkWidth = 176f;

    /// <summary>
    /// The three texts start empty and sit under the plate, so deactivating the plate hides them
    /// and their icons together.
    /// </summary>
    private static UILevelInfo BuildLevelInfo(Scene scene, Transform root)
    {
        var plate = Widgets.Panel(scene, root, "UILevelInfo", new Vector2((Width - InfoWidth) / 2f, InfoY), new Vector2(InfoWidth, 76f), new Color(20, 34, 64, 200), 38f);
        var info = plate.GameObject.AddComponent<UILevelInfo>();
        info.group = plate.GameObject.AddComponent<CanvasGroup>();
        info.levelDistTxt = InfoItem(scene, plate.Transform, IconKind.Train, 0);
        info.xpBonusTxt = InfoItem(scene, plate.Transform, IconKind.Star, 1);
        info.goldBonusTxt = InfoItem(scene, plate.Transform, IconKind.Coin, 2);
        plate.GameObject.SetActive(false);
        return info;
    }

    private static Text InfoItem(Scene scene, Transform plate, IconKind icon, int slot)
    {
        // Each slot is a third of the plate, 220 wide, after a 24 margin. Slot 2 starts at 464,
        // its text at 528, and with a width of 130 it ends at 658, just inside the plate's 660.
        var x = 24f + slot * InfoWidth / 3f;
        Garage.MainScreen.Icon(scene, plate, icon, new Vector2(x + 30f, 38f), 54f);
        var text = Widgets.Label(scene, plate, icon + "Txt", new Vector2(x + 64f, 0f), new Vector2(InfoWidth / 3f - 90f, 76f), 34f, "");
        text.Alignment = TextAnchor.MiddleLeft;
        text.WordWrap = false;
        return text;
    }

    private static void BuildOverlays(Scene scene, Transform root, LvlMgrUI ui)
    {
        // Centred on the same row as the level-info plate and narrower than it, so the two overlap
        // if both are active.
        var timer = Widgets.Panel(scene, root, "bosstimerGroup", new Vector2((Width - 300f) / 2f, InfoY), new Vector2(300f, 76f), Palette.EngineRed, 38f);
        Garage.MainScreen.Icon(scene, timer.Transform, IconKind.Clock, new Vector2(46f, 38f), 56f);
        ui.bossTimerTxt = Widgets.Label(scene, timer.Transform, "bossTimerTxt", new Vector2(80f, 0f), new Vector2(200f, 76f), 42f, "");
        timer.GameObject.SetActive(false);
        ui.bosstimerGroup = timer.GameObject;
        var ready = Widgets.Label(scene, root, "CountDownEffect", new Vector2(0f, InfoY + 100f), new Vector2(Width, 120f), 88f, "BOSS LEVEL!");
        ready.Color = Palette.Gold;
        ready.GameObject.SetActive(false);
        ui.CountDownEffect = ready.GameObject;
        // The prestige mark sits on a plate at the left of the info row, clear of the level buttons; the stage's
        // PRESTIGE button covers it when the stage is done.
        var mark = Widgets.Panel(scene, root, "prestigeLvlPlate", new Vector2(24f, InfoY), new Vector2(PrestigeMarkWidth, 76f), new Color(20, 34, 64, 220), 24f);
        ui.prestigeLvlTxt = Widgets.Label(scene, mark.Transform, "prestigeLvlTxt", Vector2.Zero, new Vector2(PrestigeMarkWidth, 76f), 26f, "");
        ReadableMarkup.On(ui.prestigeLvlTxt, dark: true);
        ui.prestigeLvlPlate = mark.GameObject;
        mark.GameObject.SetActive(false);
        ui.prestigeBtn = MarkButton(scene, root, "prestigeBtn", new Vector2(24f, InfoY), "PRESTIGE", ui.OpenPrestigeMenu);
        // The 264 is the button's 240 width plus a 24 margin, mirroring the prestige button at the
        // left edge; changing the width in MarkButton means changing this too.
        ui.finalLvlReached = MarkButton(scene, root, "finalLvlReached", new Vector2(Width - 264f, InfoY), "FINAL LEVEL", ui.PlayFinalLevel);
    }

    /// <summary>
    /// The click handler is attached once here and stays attached while the button is hidden and
    /// shown again.
    /// </summary>
    private static GameObject MarkButton(Scene scene, Transform root, string name, Vector2 topLeft, string caption, Action onClick)
    {
        var face = Widgets.Panel(scene, root, name, topLeft, new Vector2(240f, 76f), Palette.Gem, 38f);
        var button = face.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        Widgets.Label(scene, face.Transform, "Caption", Vector2.Zero, new Vector2(240f, 76f), 30f, caption);
        face.GameObject.SetActive(false);
        return face.GameObject;
    }
}
