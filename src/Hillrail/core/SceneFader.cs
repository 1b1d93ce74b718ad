using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>
/// The cover over the whole screen: the game scene starts covered and is uncovered a second after the train has
/// started; the garage's comings and goings cover and uncover it again.
/// </summary>
public class SceneFader : SceneInstance<SceneFader>, IOverlayDrawable
{
    /// <summary>Seconds from <see cref="SceneFadeOut"/> to the fade.</summary>
    public const float FadeOutDelay = 1f;

    /// <summary>Seconds from the start of the fade to hiding the cover.</summary>
    public const float HideDelay = 0.4f;

    private static readonly Color Cover = new(16, 22, 36);

    /// <summary>The cover's animation.</summary>
    public FadeAnimator fadeanim = new();

    /// <summary>In front of every screen.</summary>
    public int SortOrder => 1000;

    /// <summary>Uncovers the scene a second from now.</summary>
    public virtual void SceneFadeOut() => Invoke(playfadeout, FadeOutDelay);

    /// <summary>Uncovers the scene now and hides the cover when it is clear.</summary>
    public void playfadeout()
    {
        fadeanim.speed = 1f;
        fadeanim.Play(FadeAnimator.FadeOutState);
        Invoke(Hide, HideDelay);
    }

    /// <summary>Shows the cover and lets it close over the scene.</summary>
    public void SceneFadeIn()
    {
        GameObject.SetActive(true);
        fadeanim.speed = 1.5f;
        fadeanim.Play(FadeAnimator.FadeInState);
    }

    /// <summary>Takes the cover away, and lets the help viewer open by itself if it still should.</summary>
    public void Hide()
    {
        GameObject.SetActive(false);
        Scene.FindObjectOfType<Meta.Tutorial>()?.ShowTutorialMenu();
    }

    public void DrawOverlay(IPainter painter)
    {
        // The whole canvas, whatever the window's shape.
        painter.FillRect(Vector2.Zero, Engine.Services.CanvasGeometry.Size(Runtime.Screen), new Color(Cover, fadeanim.Alpha));
    }

    protected override void Update() => fadeanim.Advance(Runtime.Time.DeltaTime);
}
