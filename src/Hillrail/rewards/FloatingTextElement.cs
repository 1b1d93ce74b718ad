using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;
using Rect = Hillrail.Engine.UI.Rect;

namespace Hillrail.Rewards;

/// <summary>
/// One pooled floating text, the child of its holder. Switching the holder on plays its rise and fade; the end of the
/// animation, or any switch-off, makes it available again. It draws itself in the world, upright, in front of the train,
/// from its picture kept in the texts' atlas, grown by the quad as it pops up (painted directly when it cannot be kept).
/// </summary>
public sealed class FloatingTextElement : Component, IPaintsAhead
{
    /// <summary>World units per point of font size.</summary>
    public const float UnitsPerPoint = 0.036f;

    /// <summary>Drawn in front of vehicles, coins and smoke.</summary>
    public const float TextSortKey = 60f;

    /// <summary>True while the text waits in the pool.</summary>
    public bool IsAvailable = true;

    /// <summary>The text shown, with markup.</summary>
    public Text m_text = new() { Alignment = TextAnchor.MiddleCenter, WordWrap = false, Bold = true, OutlineWidth = 2f };

    /// <summary>Its rise and fade.</summary>
    public FloatingTextAnimator m_anim = new();

    public float SortKey => TextSortKey;

    /// <summary>The holder that is placed, turned and switched on and off.</summary>
    public GameObject Holder => Transform.Parent?.GameObject ?? GameObject;

    /// <summary>Makes the text available and switches its holder off.</summary>
    public void ResetElement()
    {
        IsAvailable = true;
        Holder.SetActive(false);
    }

    /// <summary>Paints the text's picture into the atlas, before the window is drawn on, when it is not kept yet.</summary>
    public void PaintAhead(IPainter painter)
    {
        VehicleAtlas.Texts.Follow(painter, Runtime.Time.FrameCount);
        VehicleAtlas.Texts.Text(painter, m_text, UnitsPerPoint * MathF.Abs(Transform.LossyScale.Y), painter.PixelsPerUnit);
    }

    public void Draw(IPainter painter)
    {
        var at = Transform.Position;
        var unitsPerPoint = UnitsPerPoint * MathF.Abs(Transform.LossyScale.Y);
        var atlas = VehicleAtlas.Texts;
        atlas.Follow(painter, Runtime.Time.FrameCount);
        var picture = atlas.Text(painter, m_text, unitsPerPoint, painter.PixelsPerUnit);
        var opacity = painter.Opacity;
        painter.Opacity = opacity * m_anim.Alpha;
        if (picture is not null)
            atlas.Draw(painter, picture, Matrix.CreateScale(m_anim.Scale) * Matrix.CreateTranslation(at.X, at.Y, 0f));
        else
            m_text.Paint(painter, new Rect(at.X, at.Y, 0f, 0f), unitsPerPoint * m_anim.Scale);
        painter.Opacity = opacity;
    }

    protected override void Awake() => GameObject.AddComponent(m_text);

    protected override void OnEnable()
    {
        m_anim.Play();
        Transform.LocalPosition = Vector2.Zero;
    }

    protected override void Update()
    {
        if (m_anim.Advance(Runtime.Time.DeltaTime))
            ResetElement();
        else
            Transform.LocalPosition = new Vector2(0f, m_anim.Rise);
    }

    protected override void OnDisable() => ResetElement();
}
