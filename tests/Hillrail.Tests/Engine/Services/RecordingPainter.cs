using Hillrail.Engine.Rendering;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Services;

/// <summary>A canvas painter that keeps the texts it was asked to draw and ignores the shapes.</summary>
public sealed class RecordingPainter : NullPainter
{
    public List<string> Texts { get; } = [];

    public override void DrawText(string text, Vector2 position, float size, Color color, FontStyle style, float outlineWidth, Color outlineColor) => Texts.Add(text);

    public override Vector2 MeasureText(string text, float size, FontStyle style) => new(text.Length * size * 0.5f, size);
}
