using Hillrail.Engine.Tweening;

namespace Hillrail.Rewards;

/// <summary>
/// The rise and fade of one floating text: it pops up to full size, rises along its holder's up with an easing-out
/// curve, stays solid for the first half of its life and then fades out. <see cref="speed"/> stretches time
/// (0.5 rises twice as slowly).
/// </summary>
public sealed class FloatingTextAnimator
{
    /// <summary>Seconds of one rise at speed 1.</summary>
    public const float Length = 1f;

    /// <summary>World units a text climbs over its life.</summary>
    public const float RiseHeight = 1.4f;

    private const float PopSeconds = 0.12f;
    private const float PopFrom = 0.6f;
    private const float SolidPart = 0.5f;

    /// <summary>Playback rate; 1 is the normal rise.</summary>
    public float speed = 1f;

    /// <summary>Seconds into the animation, before <see cref="speed"/>.</summary>
    public float Time { get; private set; }

    /// <summary>True while the animation has not reached its end.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Progress from 0 to 1.</summary>
    public float Progress => Math.Clamp(Time / Length, 0f, 1f);

    /// <summary>How far above its start the text stands now.</summary>
    public float Rise => RiseHeight * Easing.Evaluate(Ease.OutQuad, Progress);

    /// <summary>The text's opacity now: solid, then fading to nothing at the end.</summary>
    public float Alpha => Progress <= SolidPart ? 1f : 1f - (Progress - SolidPart) / (1f - SolidPart);

    /// <summary>The text's size factor now: a short pop from smaller to full size.</summary>
    public float Scale => Time >= PopSeconds ? 1f : PopFrom + (1f - PopFrom) * Time / PopSeconds;

    /// <summary>Starts the animation from its beginning.</summary>
    public void Play()
    {
        Time = 0f;
        IsPlaying = true;
    }

    /// <summary>Moves the animation on by <paramref name="deltaTime"/> seconds; true in the step it ends.</summary>
    public bool Advance(float deltaTime)
    {
        if (!IsPlaying)
            return false;
        Time = MathF.Min(Length, Time + deltaTime * speed);
        if (Time < Length)
            return false;
        IsPlaying = false;
        return true;
    }
}
