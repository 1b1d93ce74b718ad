using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>
/// The mechanic's endless round under an engine: walk to the second stop, work, walk to the third, work, walk back to
/// the first, work, and again. Each walk takes a second; each stay lasts 3 s plus 1 to 3 s drawn once per stop when
/// the round is laid out. The x it gives is local to the engine's body and never leaves the stops' span.
/// </summary>
public sealed class MechanicPatrol
{
    public const float WalkSeconds = 1f;
    public const float BaseWait = 3f;

    private readonly float[] stops = new float[3];
    private readonly float[] waits = new float[3];
    private float fromX;
    private float time;
    private bool walking = true;

    /// <summary>Lays out the round from <paramref name="startX"/> over the three <paramref name="nodes"/>.</summary>
    public MechanicPatrol(Vector2[] nodes, float startX, GameRandom random)
    {
        if (nodes.Length < 3)
            throw new ArgumentException($"{nameof(MechanicPatrol)}: a round needs three stops, not {nodes.Length}.", nameof(nodes));
        for (var leg = 0; leg < 3; leg++)
        {
            stops[leg] = nodes[(leg + 1) % 3].X;
            waits[leg] = BaseWait + 1f + 2f * random.NextFloat();
        }
        fromX = X = startX;
    }

    /// <summary>The leg under way: 0 towards the second stop, 1 towards the third, 2 back to the first.</summary>
    public int Leg { get; private set; }

    /// <summary>The mechanic's local x now.</summary>
    public float X { get; private set; }

    /// <summary>True while walking (rather than working at a stop).</summary>
    public bool IsWalking => walking;

    /// <summary>+1 walking right, −1 walking left.</summary>
    public int Facing => stops[Leg] >= fromX ? 1 : -1;

    /// <summary>The seconds spent at the stop ending <paramref name="leg"/>.</summary>
    public float WaitAt(int leg) => waits[leg];

    /// <summary>Moves the round on by <paramref name="deltaTime"/>; the leg whose stop was reached in this step, or −1.</summary>
    public int Advance(float deltaTime)
    {
        time += deltaTime;
        if (walking)
            return Walk();
        if (time >= waits[Leg])
            NextLeg();
        return -1;
    }

    private int Walk()
    {
        var t = time / WalkSeconds;
        if (t < 1f)
        {
            X = MathHelper.Lerp(fromX, stops[Leg], t);
            return -1;
        }
        X = stops[Leg];
        walking = false;
        time = 0f;
        return Leg;
    }

    private void NextLeg()
    {
        fromX = X;
        Leg = (Leg + 1) % 3;
        walking = true;
        time = 0f;
    }
}
