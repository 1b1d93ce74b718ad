using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards;

/// <summary>The template of one floating text: a holder with the text element inside.</summary>
public sealed class FloatingTextTemplate
{
    /// <summary>The holder's local scale.</summary>
    public Vector2 scale = Vector2.One;

    /// <summary>Makes one holder with its text at <paramref name="at"/>, unturned, under <paramref name="parent"/>; it comes switched on.</summary>
    public FloatingTextElement Instantiate(Scene scene, Vector2 at, Transform parent)
    {
        var holder = scene.CreateGameObject("FloatingText", parent);
        holder.Transform.Position = at;
        holder.Transform.LocalScale = scale;
        return scene.CreateGameObject("Text", holder.Transform).AddComponent<FloatingTextElement>();
    }
}
