using Hillrail.Engine.Hosting;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// Draws the active scene: clears to the camera's background, draws the world drawables through the camera
/// in sort order, then the overlays (canvases) in canvas reference pixels scaled to the window, from a picture kept between frames
/// (<see cref="OverlayPicture"/>).
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>Width of the canvas reference layout.</summary>
    public const float ReferenceWidth = 1080f;

    /// <summary>Height of the canvas reference layout.</summary>
    public const float ReferenceHeight = 1920f;

    /// <summary>Height of the canvas reference layout of a window wider than tall.</summary>
    public const float LandscapeReferenceHeight = 1440f;

    private readonly GraphicsDevice device;
    private readonly PrimitiveBatch batch;
    private readonly DevicePainter painter;
    private readonly OverlayPicture overlayPicture = new();
    private Matrix overlayScale = Matrix.Identity;
    private readonly List<(float Key, int Index, IWorldDrawable Drawable)> world = new(256);
    private readonly List<(int Key, int Index, IOverlayDrawable Drawable)> overlays = new(16);
    private readonly Comparer<(float Key, int Index, IWorldDrawable Drawable)> worldOrder =
        Comparer<(float Key, int Index, IWorldDrawable Drawable)>.Create(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index.CompareTo(b.Index));
    private readonly Comparer<(int Key, int Index, IOverlayDrawable Drawable)> overlayOrder =
        Comparer<(int Key, int Index, IOverlayDrawable Drawable)>.Create(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index.CompareTo(b.Index));

    public SceneRenderer(GraphicsDevice device, FontLibrary fonts)
    {
        this.device = device;
        batch = new PrimitiveBatch(device);
        SolidGlyph.Register(batch, fonts);
        painter = new DevicePainter(batch, fonts);
    }

    /// <summary>
    /// The scale from canvas reference pixels to window pixels: the smaller ratio to the portrait reference, or to the
    /// shorter landscape reference when the window is wider than tall.
    /// </summary>
    public static float CanvasScale(int windowWidth, int windowHeight) =>
        Math.Min(windowWidth / ReferenceWidth, windowHeight / (windowWidth > windowHeight ? LandscapeReferenceHeight : ReferenceHeight));

    /// <summary>Draws one frame of the runtime's active scene.</summary>
    public void Draw(Runtime runtime)
    {
        var scene = runtime.Scenes.ActiveScene;
        var camera = scene?.FindObjectOfType<Camera>();
        if (scene is not null)
        {
            Collect(scene);
            RefreshOverlays(runtime.Screen);
        }
        device.Clear(camera?.BackgroundColor ?? Color.Black);
        if (scene is null)
            return;
        if (camera is not null)
            DrawWorld(camera);
        DrawOverlays();
    }

    public void Dispose()
    {
        overlayPicture.Dispose();
        batch.Dispose();
    }

    private void Collect(Scene scene)
    {
        world.Clear();
        overlays.Clear();
        // The scene keeps its drawables by kind in wake order, so the walk skips its thousands of other components.
        var drawables = scene.ComponentsOf<IWorldDrawable>();
        for (var i = 0; i < drawables.Count; i++)
        {
            if (drawables[i] is { IsActiveAndEnabled: true } and IWorldDrawable d)
                world.Add((d.SortKey, i, d));
        }
        var overlaid = scene.ComponentsOf<IOverlayDrawable>();
        for (var i = 0; i < overlaid.Count; i++)
        {
            if (overlaid[i] is { IsActiveAndEnabled: true } and IOverlayDrawable o)
                overlays.Add((o.SortOrder, i, o));
        }
        world.Sort(worldOrder);
        overlays.Sort(overlayOrder);
    }

    private void DrawWorld(Camera camera)
    {
        painter.Begin(PaintSpace.World, camera.WorldToScreenMatrix());
        foreach (var (_, _, d) in world)
            d.Draw(painter);
        painter.End();
    }

    // The overlays are recorded and their kept picture painted again where the recording changed, before the window
    // is drawn on: going to another target and back in the middle of a frame costs the device a copy of the window.
    private void RefreshOverlays(Screen screen)
    {
        if (overlays.Count == 0)
            return;
        var scale = CanvasScale(screen.Width, screen.Height);
        var toWindow = Matrix.CreateScale(scale, scale, 1f);
        painter.Begin(PaintSpace.Canvas, toWindow);
        var recording = overlayPicture.Record(painter, toWindow);
        foreach (var (_, _, o) in overlays)
        {
            o.DrawOverlay(recording);
            recording.Opacity = 1f;
        }
        var view = device.Viewport;
        overlayPicture.Refresh(painter, view.Width, view.Height);
        painter.End();
        overlayScale = toWindow;
    }

    private void DrawOverlays()
    {
        if (overlays.Count == 0)
            return;
        painter.Begin(PaintSpace.Canvas, overlayScale);
        overlayPicture.Draw(painter);
        painter.End();
    }
}
