/*
 * Watches how a hill layer uses a painter that keeps layers: what it paints into the strip, which
 * part it takes each frame and when it paints anew. BackdropLayer.Draw paints the outline between
 * BeginLayer and EndLayer when the strip needs it, and shows a window's width of it through
 * DrawLayerOnPixels. LayerPainter only records these calls, and the tests read its counts, sizes
 * and edges. The window is 540x960 unless a test resizes it, and with four repeats each is 135
 * pixels wide.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Levels;
using Hillrail.Tests.Engine;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

// With a painter that keeps layers, a hill layer's outline is painted once into a strip of the view and one repeat
// more, and each frame a window's width of it is taken from where the slide of the moment puts the pattern.
public sealed class BackdropStripTests : IDisposable
{
    private readonly TestRuntime rig = new();
    private readonly Camera camera;
    private readonly BackdropLayer layer;
    private readonly LayerPainter painter = new();

    public BackdropStripTests()
    {
        camera = rig.Scene.CreateGameObject("Camera", new Vector2(20f, 4f)).AddComponent<Camera>();
        layer = rig.Scene.CreateGameObject("Near").AddComponent(new BackdropLayer
        {
            ViewCamera = camera,
            Pattern = "rolling_hills",
            Low = -0.15f,
            High = 0.36f,
            Repeats = 4,
        });
    }

    public void Dispose() => rig.Dispose();

    // The pattern at window x and slide o is the pattern at (x / width + o) repeats of a quarter of the view: the strip,
    // painted at no slide, is taken from o's share of one repeat (135 pixels of 540) on.
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.1f, 54)]
    [InlineData(0.3f, 27)]
    [InlineData(0.2499f, 135)]
    [InlineData(0.95f, 108)]
    public void EachFrame_TheStripIsTakenFromTheSlide(float offset, int slide)
    {
        // The slide in pixels is offset * 540 less the whole repeats of 135: 0.3 gives 162 - 135 =
        // 27, and 0.95 gives 513 - 405 = 108. Rounding comes after that, so 0.2499 gives 135 (from
        // 134.95) and not 0, and the strip must then reach 135 + 540 = 675 pixels.
        layer.Offset = offset;
        layer.Draw(painter);

        var (source, corner) = Assert.Single(painter.Drawn);
        Assert.Equal(new Rectangle(slide, 0, 540, painter.Height), source);
        Assert.Equal(0, corner.X);
        Assert.True(source.Right <= painter.Width, $"The strip ends at {painter.Width}, the quad takes up to {source.Right}.");
    }

    [Fact]
    public void TheStrip_CoversTheViewAndOneRepeatMore_FromTheTopOfTheBandToTheBottom()
    {
        layer.Draw(painter);

        var frame = BackdropFrame.Of(camera, 540, 960);
        var pixel = camera.UnitsPerPixel;
        Assert.True(painter.Width >= 540 + 135, $"width {painter.Width}");
        Assert.InRange(painter.StripMinX, frame.Left - pixel, frame.Left + pixel);
        Assert.True(painter.StripMaxX >= frame.Right + 135 * pixel, $"The outline ends at {painter.StripMaxX}.");
        // Corner.Y counts pixels down from the window's top, while the band is in world units
        // measured upwards, hence Top - high. The strip may begin up to three pixels above the
        // band, but must end exactly at 960, the window's bottom.
        var top = Assert.Single(painter.Drawn).Corner.Y;
        var high = frame.TrackLine + 0.36f * (frame.UnderBars - frame.TrackLine);
        Assert.InRange(top * pixel, frame.Top - high - 3f * pixel, frame.Top - high);
        Assert.Equal(960, top + painter.Height);
    }

    [Theory]
    [InlineData("the slide", false)]
    [InlineData("the camera", false)]
    [InlineData("the colour", true)]
    [InlineData("the pattern", true)]
    [InlineData("the band", true)]
    [InlineData("the window", true)]
    [InlineData("the zoom", true)]
    public void TheStrip_IsPaintedAgain_OnlyWhenItsPictureChanges(string change, bool painted)
    {
        // This first draw paints the strip once, so a count of 2 at the end means the change
        // forced a second painting. The strip is laid out relative to the view, so a moved camera
        // leaves it valid, while zoom and window size change how many units a pixel covers.
        layer.Draw(painter);
        switch (change)
        {
            case "the slide":
                layer.Offset = 0.37f;
                break;
            case "the camera":
                camera.Transform.Position += new Vector2(13.3f, -2f);
                break;
            case "the colour":
                layer.Color = Color.DarkOliveGreen;
                break;
            case "the pattern":
                layer.Pattern = "pine_ridges";
                break;
            case "the band":
                layer.High = 0.5f;
                break;
            case "the window":
                rig.Runtime.Screen.Resize(1080, 1920);
                break;
            case "the zoom":
                camera.OrthographicSize = 7f;
                break;
        }
        layer.Draw(painter);

        Assert.Equal(painted ? 2 : 1, painter.Painted);
        // A kept strip must still be shown, so both draws put it on the view whether or not it was
        // painted again.
        Assert.Equal(2, painter.Drawn.Count);
    }

    /// <summary>
    /// Naming IPainter here lets the public layer methods, which override nothing, answer calls
    /// made through the interface.
    /// </summary>
    private sealed class LayerPainter() : NullPainter(PaintSpace.World), IPainter
    {
        private bool inLayer;

        public int Painted { get; private set; }

        public int Width { get; private set; }

        public int Height { get; private set; }

        /// <summary>
        /// Both edges start at the opposite extreme, so the first point replaces them. They are not
        /// reset by BeginLayer, so they describe a single strip only after one painting.
        /// </summary>
        public float StripMinX { get; private set; } = float.MaxValue;

        public float StripMaxX { get; private set; } = float.MinValue;

        public List<(Rectangle Source, Point Corner)> Drawn { get; } = [];

        public bool BeginLayer(RenderLayer layer, int width, int height, Matrix spaceToLayer, Rectangle? region = null)
        {
            (inLayer, Width, Height) = (true, width, height);
            // Painted stays at 1 over two draws only if the layer leaves out BeginLayer the second
            // time.
            Painted++;
            return true;
        }

        public void EndLayer() => inLayer = false;

        public void DrawLayerOnPixels(RenderLayer layer, Rectangle source, Point corner, Color tint) => Drawn.Add((source, corner));

        public override void FillTriangleStrip(ReadOnlySpan<Vector2> strip, Color color)
        {
            // True only between BeginLayer and EndLayer, so an outline painted straight onto the
            // view fails here.
            Assert.True(inLayer, "The outline is painted outside its layer.");
            foreach (var p in strip)
            {
                StripMinX = Math.Min(StripMinX, p.X);
                StripMaxX = Math.Max(StripMaxX, p.X);
            }
        }
    }
}
