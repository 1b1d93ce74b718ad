using Hillrail.Engine.Hosting;
using Hillrail.Engine.Input;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>
/// The root of a tree of widgets (the children of its game object, drawn in child order, back to front), laid out on a
/// 1080x1920 portrait reference and scaled to the window by the smaller of the two ratios, so one side of the canvas may
/// be longer than the reference. A window wider than tall is laid out on a reference only
/// <see cref="LandscapeReferenceHeight"/> tall instead, so its widgets and texts keep a readable size there and its
/// canvas is wide: screens arrange themselves along that width. Each frame it applies the layout, routes the touch to the front-most widget under it,
/// and draws over the world in order of <see cref="SortOrder"/>. While enabled it answers the input's "pointer over UI" question
/// for all the canvases of the active scene.
/// </summary>
public sealed partial class Canvas : Component, IOverlayDrawable, IPointerRegion
{
    /// <summary>The reference width the layout is made for.</summary>
    public const float ReferenceWidth = 1080f;

    /// <summary>The reference height the layout is made for.</summary>
    public const float ReferenceHeight = 1920f;

    /// <summary>The reference height of a window wider than tall.</summary>
    public const float LandscapeReferenceHeight = SceneRenderer.LandscapeReferenceHeight;

    private readonly PainterTextMeasurer painterMeasurer = new();
    private readonly LayoutPlan layoutPlan = new();
    private ITextMeasurer? textMeasurer;
    private Func<Vector2, bool>? probe;

    /// <summary>Drawing and touch order among canvases; larger is in front.</summary>
    public int SortOrder { get; set; }

    /// <summary>Window pixels per canvas pixel.</summary>
    public float ScaleFactor => SceneRenderer.CanvasScale(Runtime.Screen.Width, Runtime.Screen.Height);

    /// <summary>True while the window is wider than tall.</summary>
    public bool IsLandscape => Runtime.Screen.Width > Runtime.Screen.Height;

    /// <summary>The canvas size in canvas pixels: the window divided by <see cref="ScaleFactor"/>.</summary>
    public Vector2 Size => new(Runtime.Screen.Width / ScaleFactor, Runtime.Screen.Height / ScaleFactor);

    /// <summary>The whole canvas as a rectangle from (0, 0).</summary>
    public Rect RootRect => new(Vector2.Zero, Size);

    /// <summary>Measures text for layout: the painter of the last draw unless another measurer is set.</summary>
    public ITextMeasurer TextMeasurer
    {
        get => textMeasurer ?? painterMeasurer;
        set => textMeasurer = value;
    }

    /// <summary>Turns a window pixel into a canvas pixel.</summary>
    public Vector2 WindowToCanvas(Vector2 windowPoint) => windowPoint / ScaleFactor;

    /// <summary>Turns a canvas pixel into a window pixel.</summary>
    public Vector2 CanvasToWindow(Vector2 canvasPoint) => canvasPoint * ScaleFactor;

    /// <summary>True when a widget that catches touches lies under the window point.</summary>
    public bool IsOverInteractive(Vector2 windowPoint) => IsActiveAndEnabled && Raycast(WindowToCanvas(windowPoint)) is not null;

    protected internal override void Awake()
    {
        var runtime = Runtime;
        probe = point => AnyCanvasOver(runtime, point);
    }

    protected internal override void OnEnable() => Runtime.Input.SetPointerOverUiProbe(probe);

    protected internal override void OnDisable() => CancelTouch();

    protected internal override void Update()
    {
        ForceUpdateLayout();
        HandleTouch(Runtime.Input);
    }

    private static bool AnyCanvasOver(Runtime runtime, Vector2 windowPoint)
    {
        var canvases = runtime.Scenes.ActiveScene?.ComponentsOf<Canvas>();
        if (canvases is null)
            return false;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (((Canvas)canvases[i]).IsOverInteractive(windowPoint))
                return true;
        }
        return false;
    }
}
