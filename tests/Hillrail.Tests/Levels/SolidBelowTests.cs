/*
 * Compares the window row from which scenery claims to be solid with a row worked out separately
 * from its geometry. The terrain is measured against its surface vertices sent through the
 * camera's transform, and a backdrop layer against the outline given by BackdropFrame and
 * BackdropShape. Rows grow downwards, so a claim is right when it is at or below the lowest
 * visible point of the outline. int.MaxValue stands for no claim.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Levels;
using Hillrail.Tests.Engine;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

// The scenery tells the renderer from which window row down it paints everything solid, so what lies behind is not
// drawn there. A row too high would cut off what shows; none at all only costs time.
public sealed class SolidBelowTests
{
    /// <summary>
    /// The ground may claim rows only while its front fills the window down to the bottom. Left of
    /// the track there is no ground in view, and at a zoom of 40 the front ends above the window's
    /// lower edge.
    /// </summary>
    [Theory]
    [InlineData("the camera over the track", 20f, 5.4f, true)]
    [InlineData("the camera left of the track's start", -500f, 5.4f, false)]
    [InlineData("zoomed out until the front's lower edge shows", 20f, 40f, false)]
    public void TheGround_IsSolidBelowTheLowestPointOfItsSurfaceInView_WhileItsFrontReachesTheBottom(string where, float x, float zoom, bool solid)
    {
        using var fixture = new TerrainFixture();
        var surface = fixture.Build(30);
        var camera = fixture.Camera;
        camera.OrthographicSize = zoom;
        // Holds the camera 1.5 units above the surface. The vertices lie one unit apart, so x
        // serves as an index, clamped because -500 lies outside the array.
        camera.Transform.Position = new Vector2(x, surface[(int)Math.Clamp(x, 0f, surface.Length - 1)].Y + 1.5f);

        var row = fixture.Terrain.SolidFromRow;

        if (!solid)
        {
            Assert.True(row == int.MaxValue, $"With {where}, the ground claimed row {row}.");
            return;
        }
        var lowest = LowestSurfaceRow(surface, camera);
        Assert.True(row >= lowest, $"With {where}, row {row} cuts the surface reaching row {lowest}.");
        Assert.True(row < camera.PixelHeight, $"With {where}, row {row} is below the window.");
    }

    [Theory]
    [InlineData("solid", 255, true)]
    [InlineData("see-through", 200, false)]
    public void AHillLayer_IsSolidBelowItsLowestOutline_OnlyWhenOpaque(string what, int alpha, bool solid)
    {
        using var rig = new TestRuntime();
        var camera = rig.Scene.CreateGameObject("Camera", new Vector2(20f, 4f)).AddComponent<Camera>();
        var layer = rig.Scene.CreateGameObject("Near").AddComponent(new BackdropLayer
        {
            ViewCamera = camera,
            Pattern = "rolling_hills",
            Color = new Color((byte)90, (byte)140, (byte)90, (byte)alpha),
            Low = -0.15f,
            High = 0.36f,
        });

        var row = layer.SolidFromRow;

        if (!solid)
        {
            Assert.True(row == int.MaxValue, $"A {what} layer claimed row {row}.");
            return;
        }
        var frame = BackdropFrame.Of(camera, rig.Runtime.Screen.Width, rig.Runtime.Screen.Height);
        // The layer's Low is a share of the height between the track line and UnderBars, so -0.15
        // puts the lowest possible outline a little under the track line.
        var low = frame.TrackLine - 0.15f * (frame.UnderBars - frame.TrackLine);
        var lowRow = (frame.Top - low) / camera.UnitsPerPixel;
        // The claim may lie up to two rows lower than the exact edge, but not higher, where it
        // would cut into the hills.
        Assert.InRange(row, (int)MathF.Ceiling(lowRow), (int)MathF.Ceiling(lowRow) + 2);
        for (var u = 0f; u < 1f; u += 0.01f)
        {
            // 0.51 is High minus Low, 0.36 + 0.15, so a shape height of 0 gives Low and a height
            // of 1 gives High.
            var top = frame.TrackLine + (frame.UnderBars - frame.TrackLine) * (-0.15f + 0.51f * BackdropShape.Height("rolling_hills", u));
            Assert.True((frame.Top - top) / camera.UnitsPerPixel <= row, $"The outline at {u} reaches below row {row}.");
        }
    }

    [Fact]
    public void AFarHillLayer_IsSolidBelowItsOwnOutline_WhereTheSolidLayerInFrontTakesOver()
    {
        using var rig = new TestRuntime();
        var camera = rig.Scene.CreateGameObject("Camera", new Vector2(20f, 4f)).AddComponent<Camera>();
        var near = rig.Scene.CreateGameObject("Near").AddComponent(new BackdropLayer { ViewCamera = camera, Pattern = "rolling_hills", Low = -0.4f, High = 0f, Order = -7f });
        var far = rig.Scene.CreateGameObject("Far").AddComponent(new BackdropLayer { ViewCamera = camera, Pattern = "far_hills", Low = 0.2f, High = 1f, Order = -9f, InFront = near });

        Assert.True(far.SolidFromRow < near.SolidFromRow, $"far {far.SolidFromRow}, near {near.SolidFromRow}");

        // Making the near layer see-through takes away its own claim only; the far layer's claim
        // rests on its own colour and must remain.
        near.Color = near.Color with { A = 128 };
        Assert.NotEqual(int.MaxValue, far.SolidFromRow);
        Assert.Equal(int.MaxValue, near.SolidFromRow);
    }

    // The lowest window row the surface reaches across the view, through the camera's drawing transform.
    private static float LowestSurfaceRow(Vector2[] surface, Camera camera)
    {
        var toScreen = camera.WorldToScreenMatrix();
        // Starts below any real row, so the first vertex inside the window replaces it; with none
        // inside, this value is returned.
        var lowest = float.MinValue;
        foreach (var v in surface)
        {
            var p = Vector2.Transform(v, toScreen);
            if (p.X >= 0f && p.X <= camera.PixelWidth)
                lowest = MathF.Max(lowest, p.Y);
        }
        return lowest;
    }
}
