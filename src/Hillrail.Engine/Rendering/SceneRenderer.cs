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

    // The overlays are drawn a sliver of a pixel off the grid, so that no edge passes exactly through a pixel's
    // centre: the device settles such ties one way on the window and the other way in a layer (drawn upside down
    // there), and a shape drawn partly from the kept picture and partly live would show a seam.
    private const float OffTie = 1f / 64f;

    private readonly GraphicsDevice device;
    private readonly PrimitiveBatch batch;
    private readonly DevicePainter painter;
    private readonly OverlayPicture overlayPicture = new();
    private Matrix overlayScale = Matrix.Identity;
    private readonly List<(float Key, int Index, IWorldDrawable Drawable)> world = new(256);
    private readonly List<(int Key, int Index, IOverlayDrawable Drawable)> overlays = new(16);
    private readonly List<KeptGroup> keptGroups = [];
    private readonly List<(IKeptDrawable Drawable, int Version)> keptMembers = new(16);
    // For each drawable in drawing order, the first window row that those drawn after it paint solid (ISolidBelow).
    private int[] hiddenFrom = new int[256];
    private int clippedAbove = int.MaxValue;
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
        RefreshOverlays(runtime.Screen);
        if (camera is not null)
        {
            PaintKeptGroups(camera);
            PaintAhead(camera);
        }
        var veil = VeilIndex();
        var (tone, opacity) = veil >= 0 ? ((IWorldVeil)world[veil].Drawable).Veil : default;
        device.Clear(Veiled(camera?.BackgroundColor ?? Color.Black, tone, opacity));
        if (camera is not null)
            DrawWorld(camera, veil, tone, opacity);
        DrawOverlays();
    }

    public void Dispose()
    {
        foreach (var group in keptGroups)
            group.Dispose();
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
        world.Sort(WorldOrder);
        overlays.Sort(OverlayOrder);
    }

    // Everything before the veil is drawn veiled, the veil itself not at all, and what lies in front of it as it is.
    // Runs of neighbouring kept drawables of one space are drawn from their group's layer, the others as they are.
    private void DrawWorld(Camera camera, int veil, Color tone, float opacity)
    {
        var toScreen = camera.WorldToScreenMatrix();
        var view = KeptView.Of(toScreen, camera.PixelWidth, camera.PixelHeight);
        painter.Begin(PaintSpace.World, toScreen);
        painter.SetVeil(tone, veil >= 0 ? opacity : 0f);
        FindHidden();
        var groups = 0;
        for (var i = 0; i < world.Count;)
        {
            if (i == veil)
            {
                painter.SetVeil(tone, 0f);
                i++;
            }
            else if (world[i].Drawable is IKeptDrawable kept)
            {
                var end = KeptRunEnd(i, kept.KeptIn);
                ClipAbove(hiddenFrom[end], view);
                DrawKept(i, end, keptGroups[groups++], view);
                i = end;
            }
            else
            {
                ClipAbove(hiddenFrom[i + 1], view);
                world[i++].Drawable.Draw(painter);
            }
        }
        ClipAbove(int.MaxValue, view);
        painter.SetVeil(tone, 0f);
        painter.End();
    }

    // Runs of neighbouring kept drawables of one space are painted into their group's layer where they changed, before
    // the window is drawn on: going to a layer and back in the middle of a frame costs the device a copy of the window.
    private void PaintKeptGroups(Camera camera)
    {
        var toScreen = camera.WorldToScreenMatrix();
        var view = KeptView.Of(toScreen, camera.PixelWidth, camera.PixelHeight);
        var groups = 0;
        var started = false;
        for (var i = 0; i < world.Count;)
        {
            if (world[i].Drawable is not IKeptDrawable kept)
            {
                i++;
                continue;
            }
            if (!started)
                painter.Begin(PaintSpace.World, toScreen);
            started = true;
            var end = KeptRunEnd(i, kept.KeptIn);
            PaintKept(i, end, KeptGroupAt(groups++, kept.KeptIn), toScreen, view);
            i = end;
        }
        if (started)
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

    // What the drawables after each one paint solid, from the last back.
    private void FindHidden()
    {
        if (hiddenFrom.Length <= world.Count)
            hiddenFrom = new int[2 * world.Count + 1];
        hiddenFrom[world.Count] = int.MaxValue;
        for (var i = world.Count - 1; i >= 0; i--)
            hiddenFrom[i] = Math.Min(hiddenFrom[i + 1], world[i].Drawable is ISolidBelow solid ? solid.SolidFromRow : int.MaxValue);
    }

    // Limits drawing on the window to the rows above 'row' (none when it lies below the window): what is drawn there
    // would be painted over solid.
    private void ClipAbove(int row, KeptView view)
    {
        row = row >= view.Height ? int.MaxValue : Math.Max(0, row);
        if (row == clippedAbove)
            return;
        if (clippedAbove != int.MaxValue)
            painter.PopClip();
        if (row != int.MaxValue)
            painter.PushPixelClip(new Rectangle(0, 0, view.Width, row));
        clippedAbove = row;
    }

    // The index after the run of kept drawables of 'space' starting at 'first'.
    private int KeptRunEnd(int first, KeptSpace space)
    {
        var end = first;
        while (end < world.Count && world[end].Drawable is IKeptDrawable member && member.KeptIn == space)
            end++;
        return end;
    }

    // Paints the run first..end into the group's layer when it changed.
    private void PaintKept(int first, int end, KeptGroup group, Matrix toScreen, KeptView view)
    {
        keptMembers.Clear();
        for (var i = first; i < end; i++)
        {
            var member = (IKeptDrawable)world[i].Drawable;
            keptMembers.Add((member, member.PictureVersion));
        }
        if (group.Layer.HasContent && !group.NeedsPaint(keptMembers, view))
            return;
        var size = group.LayerSize(view);
        if (!painter.BeginLayer(group.Layer, size.X, size.Y, group.SpaceToLayer(toScreen, view)))
            return;
        foreach (var (member, _) in keptMembers)
            member.Draw(painter);
        painter.EndLayer();
        group.Painted(keptMembers, view);
    }

    // Draws the group's layer over the window on whole pixels; the run's members themselves when the painter keeps no layers.
    private void DrawKept(int first, int end, KeptGroup group, KeptView view)
    {
        if (group.Layer.HasContent)
        {
            DrawLayerOnWindow(group, view);
            return;
        }
        for (var i = first; i < end; i++)
            world[i].Drawable.Draw(painter);
    }

    // Only the rows from the first one the picture holds anything in are drawn.
    private void DrawLayerOnWindow(KeptGroup group, KeptView view)
    {
        var source = group.Source(view);
        var empty = Math.Clamp(group.Layer.PaintedTop - source.Top, 0, source.Height);
        if (empty == source.Height)
            return;
        source = new Rectangle(source.X, source.Y + empty, source.Width, source.Height - empty);
        painter.DrawLayerOnPixels(group.Layer, source, new Point(0, empty), Color.White);
    }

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

    // Drawables keeping pictures of their own paint them before the window is drawn on, as the overlays do.
    private void PaintAhead(Camera camera)
    {
        var started = false;
        foreach (var (_, _, drawable) in world)
        {
            if (drawable is not IPaintsAhead ahead)
                continue;
            if (!started)
                painter.Begin(PaintSpace.World, camera.WorldToScreenMatrix());
            started = true;
            ahead.PaintAhead(painter);
        }
        if (started)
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

    // The overlays are recorded and their kept picture painted again where the recording changed, before the window
    // is drawn on: going to another target and back in the middle of a frame costs the device a copy of the window.
    private void RefreshOverlays(Screen screen)
    {
        if (overlays.Count == 0)
            return;
        var scale = CanvasScale(screen.Width, screen.Height);
        var toWindow = Matrix.CreateScale(scale, scale, 1f) * Matrix.CreateTranslation(OffTie, OffTie, 0f);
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
