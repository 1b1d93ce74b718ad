using Hillrail.Engine.Input;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

/// <summary>A live scene with one canvas on a 1080x1920 window (one window pixel per canvas pixel), and touch helpers that feed the input and run a frame.</summary>
public sealed class UiFixture : IDisposable
{
    private readonly TestRuntime rt = new();

    public UiFixture(int width = 1080, int height = 1920)
    {
        rt.Runtime.Screen.Resize(width, height);
        Canvas = AddCanvas("Canvas", 0);
        Painter = new RecordingPainter();
        Canvas.TextMeasurer = Painter;
    }

    public Canvas Canvas { get; }

    public RecordingPainter Painter { get; }

    public Scene Scene => rt.Scene;

    public TestRuntime Runtime => rt;

    public Canvas AddCanvas(string name, int sortOrder)
    {
        var canvas = rt.Scene.CreateGameObject(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>Makes a widget at a top-left-anchored canvas rectangle under <paramref name="parent"/> (the canvas by default).</summary>
    public T Add<T>(string name, Rect rect, Transform? parent = null) where T : Component, new()
    {
        var go = rt.Scene.CreateGameObject(name, parent ?? Canvas.Transform);
        var rt2 = RectTransform.Of(go);
        rt2.AnchorMin = Vector2.Zero;
        rt2.AnchorMax = Vector2.Zero;
        rt2.Pivot = Vector2.Zero;
        rt2.AnchoredPosition = rect.Min;
        rt2.SizeDelta = rect.Size;
        return typeof(T) == typeof(RectTransform) ? (T)(Component)rt2 : go.AddComponent<T>();
    }

    /// <summary>Feeds one frame of input (window pixels) and runs the frame.</summary>
    public void Frame(Vector2 windowPoint, bool down)
    {
        rt.Runtime.Input.BeginFrame(new InputSnapshot(windowPoint, down, false));
        rt.Step();
    }

    /// <summary>Turns the mouse wheel by <paramref name="notches"/> with the pointer up at a window point, and runs the frame.</summary>
    public void Wheel(Vector2 windowPoint, float notches)
    {
        rt.Runtime.Input.BeginFrame(new InputSnapshot(windowPoint, false, false, notches));
        rt.Step();
    }

    /// <summary>A touch that goes down at one point and comes up at another.</summary>
    public void Tap(Vector2 down, Vector2? up = null)
    {
        Frame(down, true);
        Frame(up ?? down, false);
    }

    /// <summary>Drags from one point to another over a number of frames, then lifts.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Frame(from, true);
        for (var i = 1; i <= frames; i++)
            Frame(Vector2.Lerp(from, to, i / (float)frames), true);
        Frame(to, false);
    }

    public void Draw()
    {
        Painter.Calls.Clear();
        Canvas.DrawOverlay(Painter);
    }

    public void Dispose() => rt.Dispose();
}
