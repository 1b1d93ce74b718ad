namespace Hillrail.Engine.Effects;

/// <summary>A small PCG32 generator for effects: the same seed always gives the same particles.</summary>
public sealed class EffectRandom
{
    private const ulong Multiplier = 6364136223846793005UL;
    private const ulong Increment = 1442695040888963407UL;

    private ulong state;

    public EffectRandom(uint seed) => Reset(seed);

    /// <summary>Starts the sequence again from <paramref name="seed"/>.</summary>
    public void Reset(uint seed)
    {
        state = 0;
        NextUInt();
        state += 0x853C49E6748FEA9BUL + seed;
        NextUInt();
    }

    /// <summary>The next 32 random bits.</summary>
    public uint NextUInt()
    {
        var old = state;
        state = unchecked(old * Multiplier + Increment);
        var shifted = (uint)(((old >> 18) ^ old) >> 27);
        var rotation = (int)(old >> 59);
        return (shifted >> rotation) | (shifted << (-rotation & 31));
    }

    /// <summary>A number from 0 (included) to 1 (excluded).</summary>
    public float NextFloat() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public float Range(float min, float max) => min + (max - min) * NextFloat();
}
