using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Meta;

/// <summary>
/// The tutorial hand: a pointing hand that pops up beside the step's button and bobs towards it, with the step's
/// message in a box beside it. It gives the button an input group of its own; while the hand pops up the button still
/// obeys the blocked interface around it, and once the hand stands (<see cref="EnableBtn"/>) the button alone takes input.
/// </summary>
public sealed class UITutorialElement : Component
{
    /// <summary>Seconds the hand takes to pop up.</summary>
    public const float AppearSeconds = 0.5f;

    private const float BobPixels = 14f;

    public Text? txtBody;
    public RectTransform? MsgBox;

    /// <summary>The input group given to the pointed-at button.</summary>
    public CanvasGroup? canvasGrp;

    /// <summary>The hand's picture.</summary>
    public RectTransform? hand;

    private const float ScreenMargin = 20f;

    private Button? target;
    private Vector2 spawnPos;
    private Vector2 msgBoxPos;
    private bool addedGroup;
    private float shownFor;

    /// <summary>The button the hand points at, if shown.</summary>
    public Button? Target => GameObject.ActiveSelf ? target : null;

    /// <summary>True once the pointed-at button takes input.</summary>
    public bool IsButtonLive => canvasGrp is { IgnoreParentGroups: true };

    /// <summary>Points the hand at <paramref name="button"/> for <paramref name="data"/>: the button gets its own input group, still blocked with the rest.</summary>
    public void Reset(TutorialPhase.TutorialPhaseData data, Button button)
    {
        RemoveCanvasGrp();
        target = button;
        var existing = button.GameObject.GetComponent<CanvasGroup>();
        addedGroup = existing is null;
        canvasGrp = existing ?? button.GameObject.AddComponent<CanvasGroup>();
        canvasGrp.IgnoreParentGroups = false;
        spawnPos = data.spawnPos;
        setText(data.message);
        if (hand is not null)
            hand.Transform.LocalRotation = MathHelper.ToRadians(data.rotation);
        msgBoxPos = data.msgBoxPos;
        shownFor = 0f;
        GameObject.SetActive(true);
        Follow();
    }

    /// <summary>From now on the pointed-at button, and only it, takes input.</summary>
    public void EnableBtn()
    {
        if (canvasGrp is not null)
            canvasGrp.IgnoreParentGroups = true;
    }

    /// <summary>Takes the button's own input group away again.</summary>
    public void RemoveCanvasGrp()
    {
        if (canvasGrp is null)
            return;
        if (addedGroup)
            canvasGrp.GameObject.RemoveComponent(canvasGrp);
        else
            canvasGrp.IgnoreParentGroups = false;
        canvasGrp = null;
    }

    /// <summary>Hides the hand and its message.</summary>
    public void Hide()
    {
        target = null;
        GameObject.SetActive(false);
    }

    /// <summary>Writes the message.</summary>
    public void setText(string t) => txtBody?.SetText(t);

    protected override void Awake() => GameObject.SetActive(false);

    protected override void Update()
    {
        shownFor += Runtime.Time.UnscaledDeltaTime;
        Follow();
    }

    // The hand stays beside its button wherever the button is laid out, popping up, then bobbing towards it.
    private void Follow()
    {
        if (target is null || hand is null)
            return;
        var rect = RectTransform.Of(GameObject);
        rect.AnchoredPosition = target.RectTransform.WorldRect.Center + spawnPos;
        var pop = Math.Clamp(shownFor / AppearSeconds, 0f, 1f);
        var scale = pop < 1f ? 0.3f + 0.7f * (1f - (1f - pop) * (1f - pop)) : 1f;
        rect.LocalScale = new Vector2(scale);
        var bob = pop < 1f ? 0f : MathF.Sin(shownFor * 6f) * BobPixels;
        hand.AnchoredPosition = -Vector2.Normalize(spawnPos == Vector2.Zero ? Vector2.UnitY : spawnPos) * bob;
        KeepMessageOnScreen(rect);
    }

    // The message box slides sideways as far as it must to stay whole on the screen.
    private void KeepMessageOnScreen(RectTransform root)
    {
        if (MsgBox is null || root.Canvas is not { } canvas)
            return;
        var half = MsgBox.SizeDelta.X / 2f;
        var centre = root.AnchoredPosition.X + msgBoxPos.X;
        var width = canvas.Size.X;
        var kept = width < 2f * (half + ScreenMargin) ? width / 2f : Math.Clamp(centre, half + ScreenMargin, width - half - ScreenMargin);
        MsgBox.AnchoredPosition = msgBoxPos + new Vector2(kept - centre, 0f);
    }
}
