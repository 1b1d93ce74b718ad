/*
 * Builds the explanation pop-up on the canvas and fills in the fields of its SkillDetails
 * component, which later receives the picture, title and text, for example from GarageStats. The
 * dim is created before the panel so that it lies behind it. The dim, the OK button and the close
 * button all end in the same CloseMenu call.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Engineers;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

// The details pop-up: a light panel in the middle of the dimmed screen, its picture in a disc on the top edge, the
// title, the explanation, an OK button and the close button in the top-right corner. A touch on the dim closes it too.
public static partial class GarageScreen
{
    /// <summary>
    /// The parts inside the panel are placed from this size, but the heights of the title and the
    /// text are fixed numbers that have to be checked when it changes.
    /// </summary>
    private static readonly Vector2 DetailsSize = new(900f, 780f);
    private static readonly Color Dim = new(8, 12, 24, 160);
    private static readonly Color DetailsFace = new(250, 248, 242);
    private static readonly Color PictureDisc = new(58, 140, 226);

    private static void BuildDetails(Scene scene, Transform canvas)
    {
        var root = scene.CreateGameObject("SkillDetails", canvas);
        RectTransform.Of(root).Stretch();
        var details = root.AddComponent<SkillDetails>();
        var dim = Widgets.Add<Image>(scene, root.Transform, "Dim", Vector2.Zero, Vector2.Zero);
        dim.RectTransform.Stretch();
        dim.Color = Dim;
        var dimButton = dim.GameObject.AddComponent<Button>();
        // A scale of 1 keeps the dim from shrinking under a press, which would uncover the
        // screen's edges.
        dimButton.PressedScale = 1f;
        dimButton.OnClick.AddListener(details.CloseMenu);
        var panel = DetailsPanel(scene, root.Transform);
        details.contentLayout = panel.Transform;
        // Centred 10 below the panel's top edge and 190 across, the disc reaches from -85 to 105,
        // so the title at 120 clears it.
        var disc = Widgets.Disc(scene, panel.Transform, "PictureDisc", new Vector2(DetailsSize.X / 2f, 10f), 190f, PictureDisc);
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = 8f;
        details.skill_icon = MainScreen.Icon(scene, panel.Transform, IconKind.Star, new Vector2(DetailsSize.X / 2f, 10f), 130f);
        // Placed by its corner, unlike the icon above: -70 plus half of 160 gives the same centre,
        // 10, so either picture fits the disc.
        details.SkillIcon = Widgets.Add<SkillIconGraphic>(scene, panel.Transform, "SkillIcon", new Vector2(DetailsSize.X / 2f - 80f, -70f), new Vector2(160f));
        details.skill_name = DarkLabel(scene, panel.Transform, "skill_name", new Vector2(40f, 120f), new Vector2(DetailsSize.X - 80f, 80f), 54f, "");
        // The text area ends at 210 + 400 = 610, 16 above the OK button's top at 626.
        details.skill_details = DarkLabel(scene, panel.Transform, "skill_details", new Vector2(60f, 210f), new Vector2(DetailsSize.X - 120f, 400f), 40f, "");
        details.skill_details.WordWrap = true;
        details.skill_details.Alignment = TextAnchor.UpperCenter;
        details.skill_details.LineSpacing = 1.15f;
        // The explanations can carry colour tags, such as the green ones in GarageStats, and this
        // panel is light, hence dark: false.
        ReadableMarkup.On(details.skill_details, dark: false);
        OkButton(scene, panel.Transform, details);
        CloseButton(scene, panel.Transform, details);
    }

    private static Image DetailsPanel(Scene scene, Transform root)
    {
        var panel = Widgets.Panel(scene, root, "Panel", Vector2.Zero, DetailsSize, DetailsFace, 48f);
        var rect = panel.RectTransform;
        // Anchors and pivot all move to the middle, so the zero position set next centres the
        // panel on a canvas of any size.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        panel.OutlineColor = ChipEdge;
        panel.OutlineWidth = 6f;
        panel.ShadowColor = new Color(0, 0, 0, 90);
        return panel;
    }

    private static void OkButton(Scene scene, Transform panel, SkillDetails details)
    {
        var size = new Vector2(320f, 110f);
        // Centred at x (900 - 320) / 2 = 290, with its top at 780 - 110 - 44 = 626, which leaves
        // 44 below.
        var face = Widgets.Panel(scene, panel, "BTN_OK", new Vector2((DetailsSize.X - size.X) / 2f, DetailsSize.Y - size.Y - 44f), size, Palette.Positive, size.Y / 2f);
        face.HighlightColor = new Color(255, 255, 255, 70);
        face.OutlineWidth = 6f;
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        button.OnClick.AddListener(details.CloseMenu);
        Widgets.Label(scene, face.Transform, "Caption", Vector2.Zero, size, 48f, "OKAY").WordWrap = false;
    }

    private static void CloseButton(Scene scene, Transform panel, SkillDetails details)
    {
        const float side = 96f;
        // The centre lies 24 inside the corner and the radius is 48, so the disc sticks out 24
        // beyond the top and right edges.
        var disc = Widgets.Disc(scene, panel, "BTN_CLOSE", new Vector2(DetailsSize.X - 24f, 24f), side, Palette.Negative);
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = 6f;
        var button = disc.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        button.OnClick.AddListener(details.CloseMenu);
        MainScreen.Icon(scene, disc.Transform, IconKind.Close, new Vector2(side / 2f), 60f);
    }
}
