using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Input;

/// <summary>
/// The raw device state a host reads at the start of a frame: the pointer in window pixels, its button, the back key,
/// the notches the mouse wheel turned since the last frame (positive away from the player), and whether the button
/// went down since the last frame: a quick click or trackpad tap can go down and up again between two frames.
/// </summary>
public readonly record struct InputSnapshot(Vector2 Pointer, bool PointerDown, bool BackDown, float Wheel = 0f, bool PressedSinceLastFrame = false);
