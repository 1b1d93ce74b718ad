/*
 * Builds the controls of the three settings pages and hands each to the component that reacts to
 * it. GeneralPage, VideoPage and SoundPage add their component to the page, then fill it through
 * ToggleRow and SliderRow, which both start from the plate and caption laid by Row. Rows are
 * placed by index from the top of the page, so a page's order on screen is the order of its
 * indices. No stored setting is read here: the rows must exist and be assigned before
 * SettingsMenu.Awake calls Init on the pages.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Settings;

// The pages' rows: a caption on the left, an ON/OFF button or a slider on the right, and the general page's links.
public static partial class SettingsScreen
{
    /// <summary>
    /// With the gap of 16 the rows repeat every 140, so row 3 starts at 420 and ends at 544. The
    /// offsets that centre controls in a row depend on this height: (124 - 90) / 2 = 17 for a
    /// toggle and (124 - 30) / 2 = 47 for a slider track.
    /// </summary>
    private const float RowHeight = 124f;
    private static readonly Color RowFace = Color.White;
    private static readonly Color LinkFace = Palette.Darker(new Color(58, 140, 226), 0.2f);

    private static GeneralSettings GeneralPage(Scene scene, Transform page)
    {
        var general = page.GameObject.AddComponent<GeneralSettings>();
        // GeneralSettings.Init attaches the handlers of these four toggles and skips a field that
        // is null, so a row left unassigned would show but do nothing.
        general.weatherToggle = ToggleRow(scene, page, 0, "weather", "Weather");
        general.dayNightToggle = ToggleRow(scene, page, 1, "dayNight", "Day & night");
        general.notificationToggle = ToggleRow(scene, page, 2, "notifications", "Notifications");
        general.gemConfirmToggle = ToggleRow(scene, page, 3, "gemConfirm", "Ask before spending gems");
        // The links start below the four rows: 4 * 140 + 20 = 580. Another toggle row needs the 4
        // raised, or it would lie under the buttons.
        var y = 4 * (RowHeight + 16f) + 20f;
        FaceButton(scene, page, "FeedbackBtn", new Vector2(0f, y), new Vector2(440f, 120f), LinkFace, "FEEDBACK", general.BTNFeedback);
        FaceButton(scene, page, "RateBtn", new Vector2(460f, y), new Vector2(440f, 120f), Palette.Darker(Palette.Positive, 0.35f), "RATE US", general.BTNRate);
        FaceButton(scene, page, "SocialBtn", new Vector2(0f, y + 140f), new Vector2(440f, 120f), LinkFace, "FOLLOW US", general.BTNGOFB);
        FaceButton(scene, page, "OurGamesBtn", new Vector2(460f, y + 140f), new Vector2(440f, 120f), LinkFace, "MORE GAMES", general.BTNOurgames);
        return general;
    }

    private static VideoSettings VideoPage(Scene scene, Transform page)
    {
        var video = page.GameObject.AddComponent<VideoSettings>();
        video.camShakeToggle = ToggleRow(scene, page, 0, "camShake", "Camera shake");
        var (slider, value) = SliderRow(scene, page, 1, "brightness", "Brightness", withValue: true);
        // The range is set before the listener is added, so nothing this setup does to the value
        // can reach onBrightnessChange.
        slider.MaxValue = 100f;
        slider.WholeNumbers = true;
        slider.OnValueChanged.AddListener(video.onBrightnessChange);
        video.brightnessSlider = slider;
        video.brightnessValue = value;
        return video;
    }

    private static SoundsSettings SoundPage(Scene scene, Transform page)
    {
        var sound = page.GameObject.AddComponent<SoundsSettings>();
        for (var i = 0; i < GameAudio.Volumes.Count; i++)
        {
            // The index ties together the row, the handler and the slot in sliders, so sliders
            // needs a slot for each entry of Volumes, and reordering Volumes moves all three.
            var (name, _, caption) = GameAudio.Volumes[i];
            var (slider, _) = SliderRow(scene, page, i, name, caption, withValue: false);
            slider.OnValueChanged.AddListener(sound.HandlerOf(i));
            sound.sliders[i] = slider;
        }
        return sound;
    }

    private static Transform Row(Scene scene, Transform page, int index, string name, string caption)
    {
        var row = Widgets.Panel(scene, page, name + "Row", new Vector2(0f, index * (RowHeight + 16f)), new Vector2(PageSize.X, RowHeight), RowFace, 30f);
        row.OutlineColor = Palette.Lighter(Palette.SkyTop);
        row.OutlineWidth = 4f;
        var text = Widgets.Label(scene, row.Transform, name + "Caption", new Vector2(36f, 0f), new Vector2(520f, RowHeight), 44f, caption);
        text.Color = Palette.Ink;
        text.OutlineWidth = 0f;
        text.Alignment = TextAnchor.MiddleLeft;
        text.WordWrap = false;
        return row.Transform;
    }

    private static UIToggleButton ToggleRow(Scene scene, Transform page, int index, string name, string caption)
    {
        var row = Row(scene, page, index, name, caption);
        var face = Widgets.Panel(scene, row, name + "Toggle", new Vector2(PageSize.X - 230f, 17f), new Vector2(200f, 90f), Palette.Positive, 45f);
        face.OutlineWidth = 5f;
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        var toggle = face.GameObject.AddComponent<UIToggleButton>();
        toggle.btnBg = face;
        toggle.ToggleButton = button;
        toggle.toggleTxt = Widgets.Label(scene, face.Transform, name + "ToggleTxt", Vector2.Zero, new Vector2(200f, 90f), 46f, "ON");
        toggle.toggleTxt.WordWrap = false;
        return toggle;
    }

    // A slider's track on the right of the row: a dark groove, a gold fill up to the value, a round handle at it.
    private static (Slider Slider, Text? Value) SliderRow(Scene scene, Transform page, int index, string name, string caption, bool withValue)
    {
        var row = Row(scene, page, index, name, caption);
        // Both forms start at the same left edge, PageSize.X - 490: 340 + 150 with a value label,
        // 440 + 50 without.
        var width = withValue ? 340f : 440f;
        var track = Widgets.Panel(scene, row, name + "Slider", new Vector2(PageSize.X - width - (withValue ? 150f : 50f), 47f), new Vector2(width, 30f), Palette.BarTrack, 15f);
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = Widgets.Panel(scene, track.Transform, "Fill", Vector2.Zero, new Vector2(0f, 30f), Palette.Gold, 15f).RectTransform;
        // Anchored to the left edge over the full height, with no size of its own, the fill starts
        // at zero width and takes its extent from its anchors alone, replacing the size given at
        // creation.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(0f, 1f);
        fill.Pivot = Vector2.Zero;
        fill.SizeDelta = Vector2.Zero;
        fill.AnchoredPosition = Vector2.Zero;
        slider.FillRect = fill;
        var handle = Widgets.Disc(scene, track.Transform, "Handle", Vector2.Zero, 72f, Color.White);
        handle.OutlineColor = Palette.GoldDeep;
        handle.OutlineWidth = 6f;
        var rect = handle.RectTransform;
        // Anchor and pivot put the centre of the disc on the left end of the track at mid-height;
        // at 72 across it overhangs the 30 high track by 21 above and below.
        rect.AnchorMin = new Vector2(0f, 0.5f);
        rect.AnchorMax = new Vector2(0f, 0.5f);
        rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        slider.HandleRect = rect;
        if (!withValue)
            return (slider, null);
        var value = Widgets.Label(scene, row, name + "Value", new Vector2(PageSize.X - 140f, 0f), new Vector2(120f, RowHeight), 42f, "");
        value.Color = Palette.Ink;
        value.OutlineWidth = 0f;
        value.WordWrap = false;
        return (slider, value);
    }
}
