/*
 * Lays out the loading screen on a canvas of 1080 by 1920 units and wires it to a Loader, which
 * runs the version check and the load afterwards. The pieces are added from back to front: sky,
 * hills, train, title, bar and last the update dialog. The bar's fill and percentage text are
 * handed to the Loader, which rewrites them while the main scene is built. The dialog starts
 * hidden and is needed only when the check finds an update. Positions are fixed numbers with y
 * growing downwards, and some heights are shared between methods, so moving one piece can mean
 * moving another.
 */
using Hillrail.Art;
using Hillrail.Autoplay;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Services;
using Microsoft.Xna.Framework;

namespace Hillrail.Startup;

/// <summary>The loading screen: a sunny sky over the hills, the game's name, a little train and the load bar.</summary>
/// <remarks>With <paramref name="autoplay"/> the scripted player answers an optional-update dialog.</remarks>
public sealed class LoaderScene(string storeLink, string updateBaseUrl = "", bool autoplay = false) : ISceneBuilder
{
    /// <summary>The name the scene is registered under.</summary>
    public const string Name = "Loader";

    /// <summary>
    /// With 24 bands each is 1920 / 24 = 80 units high; more bands give a smoother fade but add an
    /// image object apiece.
    /// </summary>
    private const int SkyBands = 24;
    /// <summary>
    /// A left edge of 160 and a width of 760 leave 160 free on the right of the 1080 canvas too, so
    /// the bar is centred; change both together.
    /// </summary>
    private static readonly Vector2 BarTopLeft = new(160f, 1080f);
    private static readonly Vector2 BarSize = new(760f, 84f);

    /// <summary>
    /// As an iterator this does nothing until it is enumerated, and its single yield comes at the
    /// end, so the whole screen is built in one step.
    /// </summary>
    public IEnumerable<float> Build(Scene scene)
    {
        scene.CreateGameObject("Camera").AddComponent(new Camera { BackgroundColor = Palette.SkyTop });
        var canvas = scene.CreateGameObject("Canvas").AddComponent<Canvas>();
        var root = canvas.Transform;
        Sky(scene, root);
        Hills(scene, root);
        LittleTrain(scene, root);
        Widgets.Label(scene, root, "Title", new Vector2(0f, 360f), new Vector2(1080f, 240f), 190f, "Hillrail");
        // The Loader's fields are filled in by the lines below, before the yield. Its start
        // routine asks updateMgr for the check; left unset, that would count as a failed check and
        // the game would load without the player hearing of an update.
        var loader = canvas.GameObject.AddComponent<Loader>();
        ProgressBar(scene, root, loader);
        loader.updateMgr = new UpdateManager(scene.Runtime.Services.Links, scene.Runtime.Services.Http, updateBaseUrl, storeLink);
        loader.updateMenu = UpdateDialog(scene, root);
        // The player gets the same menu object the Loader opens, since an optional update
        // otherwise waits for someone to press a button.
        if (autoplay)
            canvas.GameObject.AddComponent(new UpdateDialogPlayer { Menu = loader.updateMenu });
        yield return 1f;
    }

    // The sky fades from deep blue at the top to pale at the horizon, with a soft sun and two clouds.
    private static void Sky(Scene scene, Transform root)
    {
        var band = 1920f / SkyBands;
        for (var i = 0; i < SkyBands; i++)
        {
            // Each band is one unit taller than its 80 unit step, so neighbours overlap and no
            // seam shows between them.
            var image = Widgets.Add<Image>(scene, root, $"Sky{i}", new Vector2(0f, i * band), new Vector2(1080f, band + 1f));
            // Dividing by 23, not 24, makes the ends exact: band 0 is pure SkyTop and band 23
            // reaches 1 and is pure SkyBottom.
            image.Color = Color.Lerp(Palette.SkyTop, Palette.SkyBottom, i / (SkyBands - 1f));
        }
        Widgets.Disc(scene, root, "SunHalo", new Vector2(850f, 230f), 300f, Palette.SunHalo);
        Widgets.Disc(scene, root, "Sun", new Vector2(850f, 230f), 190f, Palette.Sun);
        Cloud(scene, root, new Vector2(110f, 700f), 1f);
        Cloud(scene, root, new Vector2(690f, 860f), 0.75f);
    }

    /// <summary>
    /// Offsets and sizes are multiplied by the scale but the position is not, so a cloud shrinks
    /// towards its own top left corner and stays where it was put.
    /// </summary>
    private static void Cloud(Scene scene, Transform root, Vector2 at, float scale)
    {
        Widgets.Disc(scene, root, "CloudLeft", at + new Vector2(70f, 60f) * scale, 120f * scale, Palette.Cloud);
        Widgets.Disc(scene, root, "CloudTop", at + new Vector2(150f, 30f) * scale, 150f * scale, Palette.Cloud);
        var base_ = Widgets.Add<Image>(scene, root, "CloudBase", at + new Vector2(20f, 60f) * scale, new Vector2(280f, 64f) * scale);
        base_.Color = Palette.Cloud;
        // Half the base's height of 64, so its ends are full half circles at either scale: 32 at
        // scale 1, 24 at scale 0.75.
        base_.CornerRadius = 32f * scale;
    }

    // Two rolling hills, the far one paler, and the track with its rails along the near one.
    private static void Hills(Scene scene, Transform root)
    {
        Widgets.Disc(scene, root, "HillFarLeft", new Vector2(120f, 1780f), 1100f, Palette.HillFar);
        Widgets.Disc(scene, root, "HillFarRight", new Vector2(1040f, 1700f), 900f, Palette.HillFar);
        // Reaches from -200 to 1280 and down to 2460, past both sides and the bottom of the
        // canvas, so that only the top of its large rounded corners shows.
        var near = Widgets.Panel(scene, root, "HillNear", new Vector2(-200f, 1560f), new Vector2(1480f, 900f), Palette.HillNear, 420f);
        near.ShadowColor = null;
        var earth = Widgets.Add<Image>(scene, root, "Earth", new Vector2(0f, 1700f), new Vector2(1080f, 220f));
        earth.Color = Palette.Earth;
        var rail = Widgets.Add<Image>(scene, root, "Rail", new Vector2(0f, 1640f), new Vector2(1080f, 14f));
        rail.Color = Palette.Rail;
        // Sleepers start at 10, 80, 150 and so on up to 1060, which gives 16 with gaps of 30; the
        // last one runs 20 units over the right edge.
        for (var x = 10f; x < 1080f; x += 70f)
        {
            var sleeper = Widgets.Add<Image>(scene, root, "Sleeper", new Vector2(x, 1652f), new Vector2(40f, 16f));
            sleeper.Color = Palette.Darker(Palette.Earth);
        }
    }

    // An engine pulling a gold hopper, sitting on the rails.
    private static void LittleTrain(Scene scene, Transform root)
    {
        // Must equal the top of the rail image in Hills, or the train floats above the track or
        // sinks into it. Parts subtract from it because y grows downwards.
        const float rail = 1640f;
        var hopper = Widgets.Panel(scene, root, "Hopper", new Vector2(230f, rail - 150f), new Vector2(230f, 110f), Palette.CarBlue, 18f);
        // A child of the hopper, so its position counts from the hopper's corner: at -34 with a
        // height of 44, the gold stands 34 above the rim and 10 inside.
        Widgets.Panel(scene, hopper.Transform, "Gold", new Vector2(20f, -34f), new Vector2(190f, 44f), Palette.Gold, 22f);
        Widgets.Panel(scene, root, "Boiler", new Vector2(500f, rail - 170f), new Vector2(250f, 120f), Palette.EngineRed, 40f);
        Widgets.Panel(scene, root, "Cab", new Vector2(480f, rail - 250f), new Vector2(110f, 200f), Palette.Darker(Palette.EngineRed), 16f);
        Widgets.Panel(scene, root, "Window", new Vector2(500f, rail - 230f), new Vector2(70f, 60f), Palette.SkyBottom, 12f);
        Widgets.Panel(scene, root, "Chimney", new Vector2(680f, rail - 240f), new Vector2(44f, 80f), Palette.Iron, 10f);
        Widgets.Disc(scene, root, "Smoke1", new Vector2(720f, rail - 290f), 60f, Palette.Cloud);
        Widgets.Disc(scene, root, "Smoke2", new Vector2(770f, rail - 340f), 80f, Palette.Cloud);
        foreach (var x in new[] { 280f, 410f, 550f, 690f })
        {
            // A disc is placed by its centre: 36 above the rail with a diameter of 72, the wheel
            // just touches it. The first two wheels lie under the hopper, the other two under the
            // engine.
            Widgets.Disc(scene, root, "Wheel", new Vector2(x, rail - 36f), 72f, Palette.Iron);
            Widgets.Disc(scene, root, "Hub", new Vector2(x, rail - 36f), 26f, Palette.Gold);
        }
    }

    private static void ProgressBar(Scene scene, Transform root, Loader loader)
    {
        Widgets.Label(scene, root, "LoadingCaption", BarTopLeft + new Vector2(0f, -90f), new Vector2(BarSize.X, 70f), 48f, "Loading");
        var track = Widgets.Panel(scene, root, "BarTrack", BarTopLeft, BarSize, Palette.BarTrack, BarSize.Y / 2f);
        track.OutlineColor = Color.White;
        track.OutlineWidth = 6f;
        // An inset of 8 on each side leaves 744 by 68 inside the track, so the white outline stays
        // visible around the fill.
        var fill = Widgets.Add<Image>(scene, track.Transform, "BarFill", new Vector2(8f, 8f), BarSize - new Vector2(16f));
        fill.Color = Palette.Gold;
        fill.CornerRadius = (BarSize.Y - 16f) / 2f;
        fill.HighlightColor = new Color(255, 246, 170);
        // The filled type makes FillAmount decide how much of the image is drawn from the left, so
        // the Loader moves the bar without resizing it.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;
        loader.loadingImg = fill;
        loader.loadingTxt = Widgets.Label(scene, track.Transform, "Percent", Vector2.Zero, BarSize, 54f, "0%");
    }

    private static UIUpdateMenu UpdateDialog(Scene scene, Transform root)
    {
        // Spans 600 to 1240 in height and so covers the load bar at 1080, which is idle while the
        // dialog waits for an answer.
        var panel = Widgets.Panel(scene, root, "UpdateMenu", new Vector2(90f, 600f), new Vector2(900f, 640f), Color.White, 40f);
        var menu = panel.GameObject.AddComponent<UIUpdateMenu>();
        menu.txtBody = Widgets.Add<Text>(scene, panel.Transform, "Body", new Vector2(50f, 50f), new Vector2(800f, 380f));
        menu.txtBody.Color = Palette.Ink;
        menu.txtBody.FontSize = 42f;
        ReadableMarkup.On(menu.txtBody, dark: false);
        // Both buttons are 360 wide, so starting at 60 and 480 they leave 60 at either side of the
        // 900 wide panel and between them.
        menu.updateBtn = DialogButton(scene, panel.Transform, "Update", new Vector2(60f, 470f), Palette.HillNear);
        menu.continueBtn = DialogButton(scene, panel.Transform, "Continue", new Vector2(480f, 470f), Palette.CarBlue);
        // Hidden from the start, so a run without an update never shows it; the texts and the
        // button actions arrive with the Loader's call to Show.
        panel.GameObject.SetActive(false);
        return menu;
    }

    private static Button DialogButton(Scene scene, Transform parent, string label, Vector2 topLeft, Color color)
    {
        var image = Widgets.Panel(scene, parent, label + "Button", topLeft, new Vector2(360f, 120f), color, 40f);
        Widgets.Label(scene, image.Transform, label + "Label", Vector2.Zero, new Vector2(360f, 120f), 50f, label);
        // The button sits on the panel's own object, and the label is a child of the same size, so
        // the caption is laid out over the whole face.
        return image.GameObject.AddComponent<Button>();
    }
}
