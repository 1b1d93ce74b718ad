using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>Draws a sprite at its object's world placement.</summary>
public sealed class SpriteRenderer : Component, IWorldDrawable
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied into the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture without touching the object's scale.</summary>
    public bool FlipX { get; set; }

    /// <summary>Drawing order; larger is in front.</summary>
    public float SortingOrder { get; set; }

    public float SortKey => SortingOrder;

    public void Draw(IPainter painter)
    {
        if (Sprite is null)
            return;
        var scale = Transform.LossyScale;
        if (FlipX)
            scale.X = -scale.X;
        painter.DrawSprite(Sprite, Transform.Position, scale, Transform.Rotation, Color);
    }
}
