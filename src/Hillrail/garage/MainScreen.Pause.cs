using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

// The veil shown while the game is paused: a canvas of its own in front of the world and every screen.
public static partial class MainScreen
{
    /// <summary>The veil's canvas order: in front of the world's and the main screen's canvases.</summary>
    public const int PauseOrder = 10;

    private const float PausedFont = 120f;
    private const float HintFont = 48f;

    private static readonly Color Veil = new(8, 14, 28, 170);

    private static PauseOverlay BuildPauseOverlay(Scene scene, Button pauseButton)
    {
        var canvas = scene.CreateGameObject("PauseOverlay").AddComponent<Canvas>();
        canvas.SortOrder = PauseOrder;
        var overlay = canvas.GameObject.AddComponent<PauseOverlay>();
        overlay.clearButton = pauseButton;
        overlay.veil = [VeilPiece(scene, canvas, "Above"), VeilPiece(scene, canvas, "Below"), VeilPiece(scene, canvas, "Left"), VeilPiece(scene, canvas, "Right")];
        CentredLabel(scene, canvas, "PausedTitle", -70f, 180f, PausedFont, "Paused");
        CentredLabel(scene, canvas, "PausedHint", 70f, 80f, HintFont, "Press PLAY to resume");
        canvas.GameObject.SetActive(false);
        return overlay;
    }

    // A dimmed piece that catches the touches falling on it, so nothing under the veil is pressed or dragged.
    private static Image VeilPiece(Scene scene, Canvas canvas, string name)
    {
        var piece = Widgets.Add<Image>(scene, canvas.Transform, "Veil" + name, Vector2.Zero, Vector2.Zero);
        piece.Color = Veil;
        return piece;
    }

    // A line of text across the middle of the screen, <paramref name="offset"/> below its centre.
    private static void CentredLabel(Scene scene, Canvas canvas, string name, float offset, float height, float font, string content)
    {
        var label = Widgets.Label(scene, canvas.Transform, name, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, height), font, content);
        label.WordWrap = false;
        var rect = label.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = new Vector2(0f, offset);
    }
}
