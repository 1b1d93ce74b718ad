using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Hosting;

/// <summary>The window's icon: a square picture <see cref="Side"/> pixels wide, row by row from the top left.</summary>
public sealed record WindowIcon(int Side, Color[] Pixels);
