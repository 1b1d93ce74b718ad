using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Tweening;

/// <summary>A component with a colour and a fill, as a widget would have.</summary>
public sealed class ColorBox : Component, IColorTarget
{
    public Color Color { get; set; } = Color.White;

    public float FillAmount { get; set; }
}
