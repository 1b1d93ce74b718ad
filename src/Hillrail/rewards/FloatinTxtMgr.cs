using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards;

/// <summary>
/// The pooled floating texts that rise and fade: speeds, gold, hints. Texts are queued and at most one new text is
/// shown per frame, so a burst of coins or taps neither creates objects nor spikes a frame. When every pooled text is
/// in use the oldest queued text keeps its place and is shown as soon as one comes free.
/// </summary>
public class FloatinTxtMgr : SceneInstance<FloatinTxtMgr>
{
    /// <summary>The pooled texts made at start; the pool never grows.</summary>
    public const int PoolSize = 10;

    // Texts shown on an object lean a little to one side or the other, so that a burst fans out.
    private const float MaxTiltDegrees = 30f;

    /// <summary>One floating text: a holder with the text element inside.</summary>
    public FloatingTextTemplate txtPrefab = new();

    /// <summary>The pooled texts, in the order they were made.</summary>
    public readonly List<FloatingTextElement> TxtPool = [];

    /// <summary>Texts waiting for their turn, oldest first.</summary>
    public readonly Queue<FloatingTextRequest> txtQueue = new();

    /// <summary>The holders' scale, taken from the first pooled text.</summary>
    public Vector2 _scale = Vector2.One;

    /// <summary>The holders' turn in degrees; only its z is set, per text.</summary>
    public Vector3 _ang;

    private readonly GameRandom random = new(0x7E47);

    /// <summary>Where calm texts hang: the manager's own object, which stays put in the world.</summary>
    public Transform TextCanvas => Transform;

    /// <summary>Queues a text shown at <paramref name="g"/>; a moving text follows it.</summary>
    public virtual void AddtoQueue(string Txt, GameObject g, int fontsize, Color fontcolor, bool moving) =>
        txtQueue.Enqueue(new FloatingTextRequest(Txt, g, Vector2.Zero, fontsize, fontcolor, moving));

    /// <summary>Queues a calm text shown at <paramref name="p"/>.</summary>
    public virtual void AddTxtstoQueue(string Txt, Vector2 p, int fontsize, Color fontcolor) =>
        txtQueue.Enqueue(new FloatingTextRequest(Txt, null, p, fontsize, fontcolor, false));

    /// <summary>Shows the oldest queued text, if any; it stays queued while no pooled text is free.</summary>
    public virtual void UpdateFloatingTxts()
    {
        if (!txtQueue.TryPeek(out var next))
            return;
        var done = next.g is { } g
            ? DisplayTxt(next.Txt, g, next.fontsize, next.fontcolor, next.moving)
            : DisplayMenuTxt(next.Txt, next.p, next.fontsize, next.fontcolor);
        if (done)
            txtQueue.Dequeue();
    }

    /// <summary>
    /// Shows a text at <paramref name="g"/>, tilted at random; a moving one is attached to it and mirrored back when it is
    /// mirrored. False, changing nothing, when no pooled text is free; a text for a destroyed object is dropped (true).
    /// </summary>
    public bool DisplayTxt(string Txt, GameObject g, int fontsize, Color fontcolor, bool moving)
    {
        if (g.IsDestroyed)
            return true;
        if (GetAvailableTxt() is not { } txt)
            return false;
        var tilt = (random.NextFloat() * 2f - 1f) * MaxTiltDegrees;
        var mirror = moving ? g.Transform.LocalScale.X : 1f;
        Show(txt, Txt, fontsize, fontcolor, 1f, tilt, moving ? g.Transform : TextCanvas, mirror, g.Transform.Position);
        return true;
    }

    /// <summary>Shows a calm, upright, slower text at <paramref name="g"/> (a position); false when no pooled text is free.</summary>
    public bool DisplayMenuTxt(string Txt, Vector2 g, int fontsize, Color fontcolor)
    {
        if (GetAvailableTxt() is not { } txt)
            return false;
        Show(txt, Txt, fontsize, fontcolor, 0.5f, 0f, TextCanvas, 1f, g);
        return true;
    }

    /// <summary>The first pooled text that is free, or none.</summary>
    public FloatingTextElement? GetAvailableTxt()
    {
        foreach (var txt in TxtPool)
        {
            // A text hung on an object that was destroyed went with it and never comes back.
            if (txt.IsAvailable && !txt.GameObject.IsDestroyed)
                return txt;
        }
        return null;
    }

    protected override void Start()
    {
        for (var i = 0; i < PoolSize; i++)
        {
            var txt = txtPrefab.Instantiate(Scene, Transform.Position, TextCanvas);
            txt.Holder.SetActive(false);
            TxtPool.Add(txt);
        }
        _scale = TxtPool[0].Holder.Transform.LocalScale;
    }

    private void Show(FloatingTextElement txt, string text, int fontsize, Color fontcolor, float speed, float tilt, Transform parent, float mirror, Vector2 at)
    {
        var holder = txt.Holder;
        txt.m_anim.speed = speed;
        holder.SetActive(false);
        _ang.Z = tilt;
        holder.Transform.SetParent(parent, worldPositionStays: false);
        holder.Transform.LocalRotation = MathHelper.ToRadians(_ang.Z);
        txt.Transform.LocalScale = new Vector2(mirror, 1f);
        holder.Transform.LocalScale = _scale;
        txt.m_text.Content = text;
        txt.m_text.FontSize = fontsize;
        txt.m_text.Color = fontcolor;
        holder.Transform.Position = at;
        txt.IsAvailable = false;
        holder.SetActive(true);
    }
}
