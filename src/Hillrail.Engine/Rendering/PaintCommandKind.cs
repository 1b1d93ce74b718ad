namespace Hillrail.Engine.Rendering;

/// <summary>Which painter call a <see cref="PaintCommand"/> stands for.</summary>
internal enum PaintCommandKind : byte
{
    Triangles,
    Strip,
    Polygon,
    Quad,
    Rect,
    RoundedRect,
    Circle,
    Ring,
    Line,
    Polyline,
    Sprite,
    SpriteRegion,
    Text,
    Layer,
    PushClip,
    PopClip,
}
