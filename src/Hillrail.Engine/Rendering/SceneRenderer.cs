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
    private readonly List<KeptGroup> keptGroups = [];
    private readonly List<(IKeptDrawable Drawable, int Version)> keptMembers = new(16);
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
        device.Clear(camera?.BackgroundColor ?? Color.Black);
        if (scene is null)
            return;
        Collect(scene);
        if (camera is not null)
            DrawWorld(camera);
        DrawOverlays(runtime.Screen);
    }

    public void Dispose()
    {
        foreach (var group in keptGroups)
            group.Dispose();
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

    // Runs of neighbouring kept drawables of one space are drawn from their group's layer, the others as they are.
    private void DrawWorld(Camera camera)
    {
        var toScreen = camera.WorldToScreenMatrix();
        var view = KeptView.Of(toScreen, camera.PixelWidth, camera.PixelHeight);
        painter.Begin(PaintSpace.World, toScreen);
        var groups = 0;
        for (var i = 0; i < world.Count;)
        {
            if (world[i].Drawable is IKeptDrawable kept)
                i = DrawKept(i, KeptGroupAt(groups++, kept.KeptIn), toScreen, view);
            else
                world[i++].Drawable.Draw(painter);
        }
        painter.End();
        DropKeptGroupsFrom(groups);
    }

    // Groups no run used this frame let go of their pictures and of the drawables they were painted from.
    private void DropKeptGroupsFrom(int count)
    {
        for (var i = keptGroups.Count - 1; i >= count; i--)
        {
            keptGroups[i].Dispose();
            keptGroups.RemoveAt(i);
        }
    }

    // Paints the run starting at first into the group's layer when it changed, then draws the layer over the window
    // on whole pixels; gives the index after the run.
    private int DrawKept(int first, KeptGroup group, Matrix toScreen, KeptView view)
    {
        keptMembers.Clear();
        var end = first;
        while (end < world.Count && world[end].Drawable is IKeptDrawable member && member.KeptIn == group.Space)
        {
            keptMembers.Add((member, member.PictureVersion));
            end++;
        }
        if (group.Layer.HasContent && !group.NeedsPaint(keptMembers, view))
        {
            DrawLayerOnWindow(group, view);
            return end;
        }
        var size = group.LayerSize(view);
        var layered = painter.BeginLayer(group.Layer, size.X, size.Y, group.SpaceToLayer(toScreen, view));
        foreach (var (member, _) in keptMembers)
            member.Draw(painter);
        if (!layered)
            return end;
        painter.EndLayer();
        group.Painted(keptMembers, view);
        DrawLayerOnWindow(group, view);
        return end;
    }

    private void DrawLayerOnWindow(KeptGroup group, KeptView view) =>
        painter.DrawLayerOnPixels(group.Layer, group.Source(view), Point.Zero, Color.White);

    // The index-th group of this frame, made afresh when it was kept in another space before.
    private KeptGroup KeptGroupAt(int index, KeptSpace space)
    {
        if (index < keptGroups.Count && keptGroups[index].Space == space)
            return keptGroups[index];
        var group = new KeptGroup(space);
        if (index < keptGroups.Count)
        {
            keptGroups[index].Dispose();
            keptGroups[index] = group;
        }
        else
        {
            keptGroups.Add(group);
        }
        return group;
    }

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
