using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;
using Rect = Hillrail.Engine.UI.Rect;

namespace Hillrail.Garage;

/// <summary>
/// The veil over a paused game: it dims the world and every bar and holds back their touches, all but the pause
/// button, which it leaves clear and lit so the player sees where to resume. The clear spot follows the button
/// wherever the bar lays it out. While the shared dialog asks something (the back key's exit question), the veil steps
/// behind the main screen, whose dialog backdrop then dims the bars, so the question can be answered.
/// </summary>
public class PauseOverlay : Component
{
    /// <summary>The button left clear: the pause button, which resumes.</summary>
    public Selectable? clearButton;

    /// <summary>The four dimmed pieces around the clear spot: above, below, left and right of it.</summary>
    public Image[] veil = [];

    /// <summary>True while the veil is up.</summary>
    public bool IsShown => GameObject.ActiveSelf;

    /// <summary>Puts the veil up and fits it around the button at once.</summary>
    public void Show()
    {
        GameObject.SetActive(true);
        FitAroundButton();
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>The veil's canvas order while a question stands over it: behind the main screen's canvas.</summary>
    public const int BehindOrder = -1;

    protected override void LateUpdate()
    {
        FitAroundButton();
        StepBehindAQuestion();
    }

    private void StepBehindAQuestion()
    {
        if (GameObject.GetComponent<Canvas>() is not { } canvas)
            return;
        var asking = Scene.FindObjectOfType<InfoConfirmMenu>() is { GameObject.ActiveInHierarchy: true };
        canvas.SortOrder = asking ? BehindOrder : MainScreen.PauseOrder;
    }

    private void FitAroundButton()
    {
        if (veil.Length != 4 || GameObject.GetComponent<Canvas>() is not { } canvas)
            return;
        var screen = canvas.Size;
        var clear = clearButton?.RectTransform.WorldRect ?? new Rect(0f, 0f, 0f, 0f);
        var below = clear.Y + clear.Height;
        var right = clear.X + clear.Width;
        Place(veil[0], 0f, 0f, screen.X, clear.Y);
        Place(veil[1], 0f, below, screen.X, screen.Y - below);
        Place(veil[2], 0f, clear.Y, clear.X, clear.Height);
        Place(veil[3], right, clear.Y, screen.X - right, clear.Height);
    }

    private static void Place(Image piece, float x, float y, float width, float height)
    {
        piece.RectTransform.AnchoredPosition = new Vector2(x, y);
        piece.RectTransform.SizeDelta = new Vector2(MathF.Max(width, 0f), MathF.Max(height, 0f));
    }
}
