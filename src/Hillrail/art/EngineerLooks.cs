/*
 * Keeps a fixed table of seven looks and wraps an engineer ID into it with a remainder made
 * non-negative, so ID 7 gets the first look and ID −1 the last.
 */
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>The engineers' looks by engineer ID; IDs past the table repeat it.</summary>
public static class EngineerLooks
{
    /// <summary>
    /// The row's position is the engineer's ID, so reordering changes faces, and a new row also
    /// shifts the IDs that wrap. The three flags are moustache, glasses and long hair, in that
    /// order. The table must not be empty, as its length is the divisor.
    /// </summary>
    private static readonly EngineerLook[] Looks =
    [
        new(new Color(255, 214, 178), new Color(196, 92, 48), new Color(52, 120, 200), new Color(226, 64, 56), false, false, true),
        new(new Color(240, 196, 160), new Color(90, 62, 44), new Color(70, 78, 92), new Color(255, 196, 40), true, false, false),
        new(new Color(198, 140, 100), new Color(34, 28, 30), new Color(150, 60, 170), new Color(76, 186, 84), false, true, true),
        new(new Color(255, 220, 190), new Color(220, 220, 226), new Color(190, 60, 50), new Color(52, 120, 200), true, true, false),
        new(new Color(232, 180, 140), new Color(240, 190, 80), new Color(40, 150, 130), new Color(240, 120, 40), false, false, true),
        new(new Color(150, 100, 72), new Color(40, 30, 26), new Color(214, 150, 0), new Color(120, 90, 230), true, false, false),
        new(new Color(214, 160, 120), new Color(20, 20, 36), new Color(230, 90, 140), new Color(90, 220, 255), false, true, true),
    ];

    /// <summary>The look of engineer <paramref name="id"/>.</summary>
    public static EngineerLook For(int id) => Looks[((id % Looks.Length) + Looks.Length) % Looks.Length];
}
