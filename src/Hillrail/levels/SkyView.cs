using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// The sky behind everything: a vertical gradient from the camera's background colour (the sky colour of the moment)
/// at the top to a lighter tone of it at the horizon, and a few clouds drifting slowly across, tinted by the sky.
/// The clouds are placed on whole pixels, so the kept picture of the sky is painted again only when they have drifted
/// by one or the sky's colour has changed.
/// </summary>
public sealed class SkyView : Component, IKeptDrawable
{
    private const float CloudDrift = 0.004f;

    private static readonly (float X, float Y, float Size)[] Clouds = [(0.12f, 0.55f, 1f), (0.5f, 0.78f, 0.8f), (0.82f, 0.4f, 1.15f)];

    /// <summary>The camera whose view the sky fills.</summary>
    public Camera? ViewCamera;

    /// <summary>How far the clouds have drifted, in view widths.</summary>
    public float CloudOffset;

    private PictureStamp<(Color Sky, int CloudStep)> stamp;

    public float SortKey => -12f;

    public KeptSpace KeptIn => KeptSpace.View;

    /// <summary>Moves on when the sky's colour changes or the clouds have drifted by a whole pixel.</summary>
    public int PictureVersion => ViewCamera is null ? 0 : stamp.Of((ViewCamera.BackgroundColor, CloudStep(Frame(ViewCamera), ViewCamera)));

    public void Draw(IPainter painter)
    {
        if (ViewCamera is null)
            return;
        var frame = Frame(ViewCamera);
        var sky = ViewCamera.BackgroundColor;
        var horizon = Palette.Lighter(sky, 0.3f);
        painter.FillQuad(new Vector2(frame.Left, frame.Bottom), new Vector2(frame.Right, frame.Bottom), new Vector2(frame.Right, frame.Top),
            new Vector2(frame.Left, frame.Top), horizon, horizon, sky, sky);
        var cloud = Color.Lerp(Palette.Cloud, sky, 0.35f) with { A = 220 };
        var offset = CloudStep(frame, ViewCamera) / Travel(frame, ViewCamera);
        foreach (var (x, y, size) in Clouds)
        {
            var share = Fract(x + offset);
            var centre = new Vector2(frame.Left - 2f + share * (frame.Width + 4f), frame.TrackLine + y * (frame.Top - frame.TrackLine));
            Cloud(painter, centre, size, cloud);
        }
    }

    protected override void Update() => CloudOffset = Fract(CloudOffset + CloudDrift * Runtime.Time.DeltaTime);

    private BackdropFrame Frame(Camera camera) => BackdropFrame.Of(camera, Runtime.Screen.Width, Runtime.Screen.Height);

    // The clouds cross the view and two units either side of it: that width in window pixels.
    private static float Travel(BackdropFrame frame, Camera camera) => (frame.Width + 4f) / camera.UnitsPerPixel;

    // How far the clouds have drifted, in whole pixels.
    private int CloudStep(BackdropFrame frame, Camera camera) => (int)MathF.Round(CloudOffset * Travel(frame, camera));

    private static void Cloud(IPainter painter, Vector2 c, float size, Color color)
    {
        painter.FillCircle(c + new Vector2(-0.6f, 0f) * size, 0.55f * size, color);
        painter.FillCircle(c + new Vector2(0.05f, 0.25f) * size, 0.72f * size, color);
        painter.FillCircle(c + new Vector2(0.75f, 0f) * size, 0.5f * size, color);
        painter.FillRoundedRect(c + new Vector2(-1.1f, -0.45f) * size, new Vector2(2.3f, 0.6f) * size, 0.3f * size, color);
    }

    private static float Fract(float v) => v - MathF.Floor(v);
}
