namespace Hillrail.Engine.Rendering;

/// <summary>
/// Turns what a kept drawable's picture depends on (its look: a value, usually a tuple) into an
/// <see cref="IKeptDrawable.PictureVersion"/>: the version moves on each time the look differs from the last one seen.
/// </summary>
public struct PictureStamp<T>
    where T : IEquatable<T>
{
    private T last;
    private int version;
    private bool seen;

    /// <summary>The version for <paramref name="look"/>: the same as last time while the look stays equal.</summary>
    public int Of(T look)
    {
        if (seen && look.Equals(last))
            return version;
        last = look;
        seen = true;
        return ++version;
    }
}
