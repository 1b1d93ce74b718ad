namespace Hillrail.Economy;

/// <summary>One key of a tuning curve: the value at a time and the slopes on either side of it.</summary>
public struct Keyframe
{
    public float time;
    public float value;

    /// <summary>Slope of the curve arriving at this key, in value per unit of time.</summary>
    public float inTangent;

    /// <summary>Slope of the curve leaving this key.</summary>
    public float outTangent;

    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
    }
}
