using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.UI;

/// <summary>
/// A bar over one track: the <see cref="Fill"/> that moves, the <see cref="Lead"/> fill that shows where it is heading,
/// and an optional <see cref="Glow"/> whose width follows the fill. It shows the values it is given; counting them up
/// over time is its owner's business.
/// </summary>
public sealed class ProgressBar : Component
{
    private float value;
    private float leadValue;

    /// <summary>The filled image that shows <see cref="Value"/>.</summary>
    public Image? Fill { get; set; }

    /// <summary>The filled image behind it that shows <see cref="LeadValue"/>.</summary>
    public Image? Lead { get; set; }

    /// <summary>A highlight over the fill whose width grows with <see cref="Value"/>; none when null.</summary>
    public Image? Glow { get; set; }

    /// <summary>The glow's width at an empty fill, before <see cref="GlowMin"/> and <see cref="GlowMax"/> hold it.</summary>
    public float GlowStart { get; private set; }

    /// <summary>The narrowest the glow gets.</summary>
    public float GlowMin { get; private set; }

    /// <summary>The widest the glow gets, reached at a full fill.</summary>
    public float GlowMax { get; private set; }

    /// <summary>The shown share, 0 to 1 (clamped); the glow follows it.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = Share(value);
            if (Fill is not null)
                Fill.FillAmount = this.value;
            SizeGlow();
        }
    }

    /// <summary>The share the bar is heading for, 0 to 1 (clamped).</summary>
    public float LeadValue
    {
        get => leadValue;
        set
        {
            leadValue = Share(value);
            if (Lead is not null)
                Lead.FillAmount = leadValue;
        }
    }

    /// <summary>The glow's width for a fill of <paramref name="fill"/>: from <paramref name="start"/> towards <paramref name="max"/>, within <paramref name="min"/> and <paramref name="max"/>.</summary>
    public static float GlowWidth(float fill, float start, float min, float max) => Math.Clamp(fill * (max - start) + start, min, max);

    /// <summary>Sets the glow's width limits (see <see cref="GlowWidth"/>) and sizes it to the fill.</summary>
    public void SetGlowLimits(float start, float min, float max)
    {
        (GlowStart, GlowMin, GlowMax) = (start, min, max);
        SizeGlow();
    }

    /// <summary>Shows <paramref name="share"/> on both fills at once.</summary>
    public void SetBoth(float share)
    {
        LeadValue = share;
        Value = share;
    }

    private static float Share(float share) => float.IsNaN(share) ? 0f : Math.Clamp(share, 0f, 1f);

    private void SizeGlow()
    {
        if (Glow is null)
            return;
        var rect = Glow.RectTransform;
        rect.SizeDelta = rect.SizeDelta with { X = GlowWidth(value, GlowStart, GlowMin, GlowMax) };
    }
}
