using Hillrail.Engine.Hosting;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// Draws the active scene: clears to the camera's background, draws the world drawables through the camera
/// in sort order, then the overlays (canvases) in canvas reference pixels scaled to the window.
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
    private readonly List<(float Key, int Index, IWorldDrawable Drawable)> world = new(256);
    private readonly List<(int Key, int Index, IOverlayDrawable Drawable)> overlays = new(16);
    // Kept as delegates: sorting through a comparer object makes a new delegate on every sort.
    private static readonly Comparison<(float Key, int Index, IWorldDrawable Drawable)> WorldOrder =
        static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index.CompareTo(b.Index);
    private static readonly Comparison<(int Key, int Index, IOverlayDrawable Drawable)> OverlayOrder =
        static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index.CompareTo(b.Index);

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
        if (scene is null)
        {
            device.Clear(Color.Black);
            return;
        }
        Collect(scene);
        var veil = VeilIndex();
        var (tone, opacity) = veil >= 0 ? ((IWorldVeil)world[veil].Drawable).Veil : default;
        device.Clear(Veiled(camera?.BackgroundColor ?? Color.Black, tone, opacity));
        if (camera is not null)
            DrawWorld(camera, veil, tone, opacity);
        DrawOverlays(runtime.Screen);
    }

    public void Dispose() => batch.Dispose();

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
        world.Sort(WorldOrder);
        overlays.Sort(OverlayOrder);
    }

    // Everything before the veil is drawn veiled, the veil itself not at all, and what lies in front of it as it is.
    private void DrawWorld(Camera camera, int veil, Color tone, float opacity)
    {
        painter.Begin(PaintSpace.World, camera.WorldToScreenMatrix());
        painter.SetVeil(tone, veil >= 0 ? opacity : 0f);
        for (var i = 0; i < world.Count; i++)
        {
            if (i == veil)
            {
                painter.SetVeil(tone, 0f);
                continue;
            }
            world[i].Drawable.Draw(painter);
        }
        painter.SetVeil(tone, 0f);
        painter.End();
    }

    // The first veil in drawing order that veils anything, or -1.
    private int VeilIndex()
    {
        for (var i = 0; i < world.Count; i++)
        {
            if (world[i].Drawable is IWorldVeil { Veil.Opacity: > 0f })
                return i;
        }
        return -1;
    }

    /// <summary>A colour as it shows under a veil of <paramref name="tone"/> at <paramref name="opacity"/>.</summary>
    public static Color Veiled(Color color, Color tone, float opacity) =>
        opacity <= 0f ? color : Color.Lerp(color, tone, opacity) with { A = color.A };

    private void DrawOverlays(Screen screen)
    {
        if (overlays.Count == 0)
            return;
        var scale = CanvasScale(screen.Width, screen.Height);
        painter.Begin(PaintSpace.Canvas, Matrix.CreateScale(scale, scale, 1f));
        foreach (var (_, _, o) in overlays)
        {
            o.DrawOverlay(painter);
            painter.Opacity = 1f;
        }
        painter.End();
    }
}
