using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

/// <summary>One drawing command seen by <see cref="RecordingPainter"/>, with the opacity in force when it was made.</summary>
public sealed record PaintCall(string Kind, Vector2 Min, Vector2 Size, Color Color, float Opacity)
{
    public float Radius { get; init; }

    public float Inner { get; init; }

    public float Start { get; init; }

    public float Sweep { get; init; }

    public Vector2 UvMin { get; init; }

    public Vector2 UvMax { get; init; }

    public string Text { get; init; } = "";

    public float FontSize { get; init; }

    public float OutlineWidth { get; init; }
}
