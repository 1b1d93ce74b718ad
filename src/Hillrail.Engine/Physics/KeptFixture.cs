using nkast.Aether.Physics2D.Dynamics;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Hillrail.Engine.Physics;

/// <summary>A collider's shape taken off its body, with the body and the lossy scale it was built for.</summary>
internal readonly record struct KeptFixture(Fixture Fixture, Body Body, Vector2 Scale)
{
    public bool Fits(Body body, Vector2 scale) => Body == body && Scale == scale;
}
