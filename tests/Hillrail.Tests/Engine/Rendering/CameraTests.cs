using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Rendering;

// The world is drawn through the camera snapped to whole window pixels: every point moves by the same less-than-half
// pixel, so a picture kept of the world and the train drawn live stay exactly where they meet.
public sealed class CameraTests : IDisposable
{
    private readonly TestRuntime rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(540, 960, 0f, 0f, 9f)]
    [InlineData(540, 960, 1234.567f, -3.21f, 9f)]
    [InlineData(1080, 1920, -77.013f, 15.5f, 9f)]
    [InlineData(1001, 777, 60.61f, 1.337f, 5.4f)]
    public void TheWorld_LandsOnWholePixels_ShiftedAlikeByUnderHalfAPixel(int width, int height, float x, float y, float size)
    {
        rig.Runtime.Screen.Resize(width, height);
        var camera = rig.Scene.CreateGameObject("Camera", new Vector2(x, y)).AddComponent(new Camera { OrthographicSize = size });
        var matrix = camera.WorldToScreenMatrix();

        Assert.Equal(MathF.Round(matrix.M41), matrix.M41);
        Assert.Equal(MathF.Round(matrix.M42), matrix.M42);
        var shift = Vector2.Transform(new Vector2(x, y), matrix) - camera.WorldToScreen(new Vector2(x, y));
        Assert.InRange(shift.X, -0.5f, 0.5f);
        Assert.InRange(shift.Y, -0.5f, 0.5f);
        foreach (var point in new[] { new Vector2(x + 3.7f, y - 1.1f), new Vector2(x - 5f, y + 4.25f) })
        {
            var moved = Vector2.Transform(point, matrix) - camera.WorldToScreen(point);
            Assert.Equal(shift.X, moved.X, 0.01f);
            Assert.Equal(shift.Y, moved.Y, 0.01f);
        }
        // The drawn position is the camera's place on those pixels: it lands on the window's centre.
        var centre = Vector2.Transform(camera.DrawnPosition, matrix);
        Assert.Equal(width / 2f, centre.X, 0.01f);
        Assert.Equal(height / 2f, centre.Y, 0.01f);
    }
}
