using Microsoft.Xna.Framework.Input;

namespace Hillrail.Engine.Input;

/// <summary>
/// The keys a desktop player uses, as they are held in one frame: Space or Enter taps like a touch on the play area,
/// Escape is the back key, F11 or Alt+Enter switches between the window and the full screen.
/// </summary>
public readonly record struct DesktopKeys(bool Tap, bool Back, bool Fullscreen)
{
    /// <summary>The keys held on <paramref name="keyboard"/>; Enter with Alt held is the full-screen switch, not a tap.</summary>
    public static DesktopKeys Read(KeyboardState keyboard)
    {
        var alt = keyboard.IsKeyDown(Keys.LeftAlt) || keyboard.IsKeyDown(Keys.RightAlt);
        var enter = keyboard.IsKeyDown(Keys.Enter);
        return new DesktopKeys(
            keyboard.IsKeyDown(Keys.Space) || (enter && !alt),
            keyboard.IsKeyDown(Keys.Escape),
            keyboard.IsKeyDown(Keys.F11) || (enter && alt));
    }

    /// <summary>The keys held here or in <paramref name="other"/>.</summary>
    public DesktopKeys Or(DesktopKeys other) => new(Tap || other.Tap, Back || other.Back, Fullscreen || other.Fullscreen);
}
