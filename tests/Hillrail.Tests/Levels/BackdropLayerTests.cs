/*
 * Draws two hill layers under one camera and compares the outlines they hand to the painter. Strip
 * draws a layer into a StripPainter, which keeps the first triangle strip, and splits that into
 * top and bottom points. The far layer knows the near one through InFront, and its bottom edge
 * depends on that layer's outline, opacity and Enabled flag. World Y grows upwards, so a lower
 * edge has the smaller Y.
 */
using Hillrail.Levels;
using Hillrail.Tests.Engine;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;
using Camera = Hillrail.Engine.Rendering.Camera;
using PaintSpace = Hillrail.Engine.Rendering.PaintSpace;

namespace Hillrail.Tests.Levels;

// A distant layer behind a solid nearer one stops at the nearer one's outline, which covers all below it; it reaches
// down to the bottom of the view whenever the nearer one would let it show.
public sealed class BackdropLayerTests : IDisposable
{
    private readonly TestRuntime rig = new();
    private readonly BackdropLayer far;
    private readonly BackdropLayer near;
    private readonly Camera camera;

    public BackdropLayerTests()
    {
        camera = rig.Scene.CreateGameObject("Camera", new Vector2(20f, 4f)).AddComponent<Camera>();
        near = Layer("Near", "rolling_hills", -0.15f, 0.36f, -7f);
        far = Layer("Far", "far_hills", 0.2f, 0.68f, -8f);
        far.InFront = near;
        far.Offset = 0.3f;
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void BehindASolidLayer_TheFarLayerStopsAtItsOutline_LeavingNoGap()
    {
        var (farTops, farBottoms) = Strip(far);
        var (nearTops, _) = Strip(near);

        for (var i = 0; i < farTops.Length; i++)
        {
            // The columns of both strips must share their X, or comparing them by index would mean
            // nothing. Where the near hill stands higher than the far one, Min gives the far top
            // itself and the column shrinks to no height.
            Assert.Equal(farTops[i].X, nearTops[i].X);
            Assert.True(farBottoms[i].Y <= nearTops[i].Y, $"A gap shows under column {i}.");
            Assert.Equal(MathF.Min(farTops[i].Y, nearTops[i].Y), farBottoms[i].Y);
        }
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(255, false)]
    public void BehindALayerThatLetsItShow_TheFarLayerReachesTheBottom(byte nearAlpha, bool nearShown)
    {
        // Either change is enough by itself: alpha 200 with the layer shown, or full alpha with it
        // switched off.
        near.Color = near.Color with { A = nearAlpha };
        near.Enabled = nearShown;
        var (_, bottoms) = Strip(far);

        var bottom = camera.Transform.Position.Y - camera.OrthographicSize;
        Assert.All(bottoms, b => Assert.Equal(bottom, b.Y, 4));
    }

    /// <summary>
    /// The initializer sets the camera, pattern and band before AddComponent receives the layer.
    /// </summary>
    private BackdropLayer Layer(string name, string pattern, float low, float high, float order) =>
        rig.Scene.CreateGameObject(name).AddComponent(new BackdropLayer
        {
            ViewCamera = camera,
            Pattern = pattern,
            Low = low,
            High = high,
            Repeats = 3,
            Order = order,
        });

    private static (Vector2[] Tops, Vector2[] Bottoms) Strip(BackdropLayer layer)
    {
        var painter = new StripPainter();
        layer.Draw(painter);
        // First stays null if the layer painted no strip; Where then throws and the test fails.
        var strip = painter.First!;
        // Points alternate along the strip, top then bottom, so even indexes are tops and index i
        // in both arrays is the same column.
        return (strip.Where((_, i) => i % 2 == 0).ToArray(), strip.Where((_, i) => i % 2 == 1).ToArray());
    }

    private sealed class StripPainter() : NullPainter(PaintSpace.World)
    {
        public Vector2[]? First { get; private set; }

        /// <summary>
        /// A span cannot be kept beyond the call, so its points are copied. Later strips are
        /// ignored.
        /// </summary>
        public override void FillTriangleStrip(ReadOnlySpan<Vector2> strip, Color color) => First ??= strip.ToArray();
    }
}
