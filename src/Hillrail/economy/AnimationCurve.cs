namespace Hillrail.Economy;

/// <summary>
/// A tuning curve from a float to a float: cubic Hermite segments between keys (each key's out-slope and the next
/// key's in-slope shape the segment), flat at the first value before the first key and at the last value after the
/// last. An infinite slope makes the segment a step that holds the earlier key's value.
/// </summary>
public sealed class AnimationCurve
{
    /// <summary>The keys, in rising time.</summary>
    public Keyframe[] keys = [];

    public AnimationCurve()
    {
    }

    public AnimationCurve(params Keyframe[] keys) => this.keys = keys;

    /// <summary>The curve at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].time)
            return keys[0].value;
        var last = keys[^1];
        if (time >= last.time)
            return last.value;
        var next = 1;
        while (keys[next].time < time)
            next++;
        return Segment(keys[next - 1], keys[next], time);
    }

    private static float Segment(Keyframe from, Keyframe to, float time)
    {
        var span = to.time - from.time;
        if (span <= 0f)
            return to.value;
        if (!float.IsFinite(from.outTangent) || !float.IsFinite(to.inTangent))
            return from.value;
        var s = (time - from.time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2f * s3 - 3f * s2 + 1f;
        var h10 = s3 - 2f * s2 + s;
        var h01 = -2f * s3 + 3f * s2;
        var h11 = s3 - s2;
        return h00 * from.value + h10 * span * from.outTangent + h01 * to.value + h11 * span * to.inTangent;
    }
}
