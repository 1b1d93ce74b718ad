using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// A world drawable that dims everything drawn before it with one colour (dusk, night, bad weather). The device
/// renderer does not cover the view with it: it folds the veil into the drawing of everything under it, which gives
/// the same pixels without painting the whole window once more. Other painters draw it as it draws itself.
/// </summary>
public interface IWorldVeil
{
    /// <summary>The veil's colour and opacity of the moment; an opacity of 0 veils nothing.</summary>
    (Color Tone, float Opacity) Veil { get; }
}
