/*
 * Builds bars as widget trees and returns the component or image that other code drives later. A
 * bar is a rounded panel as track, with fills laid over it by Filled at full size, so progress
 * shows through FillAmount and not through a change of width. Bar pairs two such fills under a
 * ProgressBar, which LeadingProgressbar and LevelGoldProgressBarUI then move; the train's bar is a
 * lone fill. Children are added from back to front, so the order of the calls matters.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels.Screens;

// The bars of the level screen: the trip bar, the gold bar and the train's track bar.
public static partial class LevelScreen
{
    private const float GoldBarX = 150f;
    private const float GoldBarWidth = 780f;

    private static readonly Color GoldLead = new(255, 236, 150, 200);
    private static readonly Color TripFill = new(90, 220, 120);

    /// <summary>
    /// The panel, the ProgressBar and the LeadingProgressbar share one game object, so switching it
    /// off hides the whole bar. It is returned inactive: LevelProgressUI.SetPos turns its bar on
    /// only for a level that shows trips, and Init then replaces the placeholder 0/1.
    /// </summary>
    private static LeadingProgressbar TripBar(Scene scene, Transform banner)
    {
        var track = Widgets.Panel(scene, banner, "lvlProgressbar", new Vector2(10f, -30f), new Vector2(LvlBtnTemplate.CellWidth - 20f, 28f), Palette.BarTrack, 14f);
        track.OutlineWidth = 2f;
        var size = new Vector2(LvlBtnTemplate.CellWidth - 20f, 28f);
        var bar = track.GameObject.AddComponent<LeadingProgressbar>();
        bar.progressBar = Bar(scene, track.Transform, size, Palette.Lighter(TripFill, 0.5f), TripFill, 14f);
        bar.progressTxt = Widgets.Label(scene, track.Transform, "progressTxt", Vector2.Zero, size, 22f, "0/1");
        track.GameObject.SetActive(false);
        return bar;
    }

    /// <summary>
    /// The counter's Start passes the glow limits on through coinProgressBar and skips them when
    /// that is null, so the bar, its glow and the text are hooked up here before the counter is
    /// handed out.
    /// </summary>
    private static LevelGoldProgressBarUI BuildGoldBar(Scene scene, Transform root)
    {
        var size = new Vector2(GoldBarWidth, BarHeight);
        var track = Widgets.Panel(scene, root, "LevelGoldBar", new Vector2(GoldBarX, BarY), size, Palette.GoldBarTrack, BarHeight / 2f);
        track.OutlineColor = Palette.GoldDeep;
        var counter = track.GameObject.AddComponent<LevelGoldProgressBarUI>();
        var bar = Bar(scene, track.Transform, size, GoldLead, Palette.Gold, BarHeight / 2f);
        bar.Fill!.HighlightColor = new Color(255, 255, 255, 90);
        bar.Glow = GlowBar(scene, track.Transform, size);
        counter.coinProgressBar = bar;
        counter.coinProgressText = Widgets.Label(scene, track.Transform, "coinProgressText", Vector2.Zero, size, 38f, "");
        counter.coinProgressText.WordWrap = false;
        // Dark text on the light track and the gold fill alike; no outline, which would sit dark on dark.
        counter.coinProgressText.Color = Palette.Ink;
        counter.coinProgressText.OutlineWidth = 0f;
        Garage.MainScreen.Icon(scene, root, IconKind.Coin, new Vector2(GoldBarX - 4f, BarY + BarHeight / 2f), 92f);
        return counter;
    }

    // The glow is sized in the 540-wide frame its width limits are given in, stretched to the bar.
    private static Image GlowBar(Scene scene, Transform track, Vector2 size)
    {
        // Scaled by 780 / 540, about 1.44: a glow of the least width, 50, covers about 72 units of
        // the bar, and one of the greatest, 540, covers all 780.
        var frame = Widgets.Add<RectTransform>(scene, track, "GlowFrame", Vector2.Zero, new Vector2(LevelGoldProgressBarUI.leadProgressBarWidthMAX, size.Y));
        frame.LocalScale = new Vector2(size.X / LevelGoldProgressBarUI.leadProgressBarWidthMAX, 1f);
        var glow = Widgets.Add<Image>(scene, frame.Transform, "glowBar", new Vector2(0f, 6f), new Vector2(LevelGoldProgressBarUI.leadProgressBarWidthMIN, size.Y * 0.32f));
        glow.Color = new Color(255, 255, 255, 110);
        glow.CornerRadius = size.Y * 0.16f;
        glow.RaycastTarget = false;
        return glow;
    }

    private static Toggle BuildAutoToggle(Scene scene, Transform root, LvlAutoSelectUI autoSelect)
    {
        var face = Widgets.Panel(scene, root, "lvlAutoToggle", new Vector2(GoldBarX + GoldBarWidth + 16f, BarY), new Vector2(110f, BarHeight), Palette.Positive, BarHeight / 2f);
        var toggle = face.GameObject.AddComponent<Toggle>();
        toggle.Graphic = Widgets.Label(scene, face.Transform, "On", Vector2.Zero, new Vector2(110f, BarHeight), 28f, "AUTO");
        toggle.OnValueChanged.AddListener(autoSelect.onValChange);
        face.GameObject.SetActive(false);
        return toggle;
    }

    /// <summary>
    /// Only the fill is returned, with no ProgressBar around it, so its holder moves it by setting
    /// FillAmount itself, from 0 at station A to 1 at station B.
    /// </summary>
    private static Image BuildTrackBar(Scene scene, Transform root)
    {
        var size = new Vector2(StripWidth - 120f, 22f);
        var x = (Width - size.X) / 2f;
        var track = Widgets.Panel(scene, root, "TrainProgressTrack", new Vector2(x, TrackY), size, Palette.BarTrack, 11f);
        track.OutlineWidth = 3f;
        var bar = Filled(scene, track.Transform, "TrainProgressBar", size, Palette.GemLight, 11f);
        // The discs are 48 across and centred 34 units beyond the track's ends, which leaves a gap
        // of 10; 11 is half the track's height of 22.
        StationTag(scene, root, "A", new Vector2(x - 34f, TrackY + 11f));
        StationTag(scene, root, "B", new Vector2(x + size.X + 34f, TrackY + 11f));
        return bar;
    }

    private static void StationTag(Scene scene, Transform root, string letter, Vector2 centre)
    {
        var disc = Widgets.Disc(scene, root, "Station" + letter, centre, 48f, Palette.Roof);
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = 4f;
        Widgets.Label(scene, disc.Transform, "Letter", Vector2.Zero, new Vector2(48f), 28f, letter);
    }

    // The lead fill behind the moving fill, both over the whole track.
    private static ProgressBar Bar(Scene scene, Transform track, Vector2 size, Color lead, Color fill, float radius)
    {
        var bar = track.GameObject.AddComponent<ProgressBar>();
        // The lead must be added first, as it runs ahead of the fill and would cover it otherwise:
        // going from 3 to 5 of 10 trips, the lead jumps to 0.5 while the fill still grows from
        // 0.3.
        bar.Lead = Filled(scene, track, "LeadFill", size, lead, radius);
        bar.Fill = Filled(scene, track, "Fill", size, fill, radius);
        return bar;
    }

    private static Image Filled(Scene scene, Transform parent, string name, Vector2 size, Color colour, float radius)
    {
        var bar = Widgets.Add<Image>(scene, parent, name, Vector2.Zero, size);
        bar.Color = colour;
        bar.CornerRadius = radius;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;
        return bar;
    }
}
