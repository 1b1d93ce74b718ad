namespace Hillrail.Core;

/// <summary>
/// The fader's two animation states: "SceneFadeOut" uncovers the scene (cover from opaque to clear in 0.4 s) and
/// "SceneFadeIn" covers it (clear to opaque in 0.5 s). <see cref="speed"/> stretches time. Before any state plays the
/// scene is covered.
/// </summary>
public sealed class FadeAnimator
{
    public const string FadeOutState = "SceneFadeOut";
    public const string FadeInState = "SceneFadeIn";
    public const float FadeOutSeconds = 0.4f;
    public const float FadeInSeconds = 0.5f;

    /// <summary>Playback rate.</summary>
    public float speed = 1f;

    private float time;

    /// <summary>The state playing or played last; empty before the first.</summary>
    public string State { get; private set; } = "";

    /// <summary>The cover's opacity now, 0 to 1.</summary>
    public float Alpha { get; private set; } = 1f;

    /// <summary>True until the state playing has reached its end.</summary>
    public bool IsPlaying => State.Length > 0 && time < Length;

    private float Length => State == FadeOutState ? FadeOutSeconds : FadeInSeconds;

    /// <summary>Plays <paramref name="state"/> from its start.</summary>
    public void Play(string state)
    {
        if (state is not (FadeOutState or FadeInState))
            throw new ArgumentException($"{nameof(Play)}: the fader has no state '{state}'.", nameof(state));
        State = state;
        time = 0f;
        Apply();
    }

    /// <summary>Moves the state playing on by <paramref name="deltaTime"/> seconds.</summary>
    public void Advance(float deltaTime)
    {
        if (!IsPlaying)
            return;
        time = MathF.Min(Length, time + deltaTime * speed);
        Apply();
    }

    private void Apply()
    {
        var progress = time / Length;
        Alpha = State == FadeOutState ? 1f - progress : progress;
    }
}
