namespace Hillrail.Engine.Tweening;

/// <summary>A tween of a value of type <typeparamref name="T"/> read and written through a getter and a setter.</summary>
public sealed class PropertyTween<T> : Tween
    where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> lerp;
    private bool hasStart;

    internal PropertyTween(object? target, string property, Func<T> get, Action<T> set, Func<T, T, float, T> lerp, T end, float duration)
        : base(target, property, duration)
    {
        this.get = get;
        this.set = set;
        this.lerp = lerp;
        EndValue = end;
    }

    /// <summary>The value it starts from: set by <see cref="From"/>, else read when its first round begins.</summary>
    public T StartValue { get; private set; }

    /// <summary>The value it ends on.</summary>
    public T EndValue { get; }

    /// <summary>Starts from <paramref name="value"/> instead of the property's value at the start.</summary>
    public PropertyTween<T> From(T value)
    {
        if (State != TweenState.Waiting || Elapsed > 0)
            throw new InvalidOperationException($"{nameof(From)}: the tween on {Property} has already started.");
        StartValue = value;
        hasStart = true;
        return this;
    }

    protected override void Capture()
    {
        if (!hasStart)
            StartValue = get();
    }

    protected override void Apply(float eased) => set(lerp(StartValue, EndValue, eased));

    protected override void ApplyEnd(bool atStart) => set(atStart ? StartValue : EndValue);
}
