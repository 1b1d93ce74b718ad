namespace Hillrail.Engine.Effects;

/// <summary>A range a particle picks a value from when it is born; a single number converts to a range of one value.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    /// <summary>A value from the range.</summary>
    public float Pick(EffectRandom random) => Min == Max ? Min : random.Range(Min, Max);
}
