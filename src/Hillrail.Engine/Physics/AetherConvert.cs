using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Hillrail.Engine.Physics;

/// <summary>Moves vectors between the game's MonoGame type and the physics library's own type.</summary>
internal static class AetherConvert
{
    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToXna(this AVector2 v) => new(v.X, v.Y);
}
