namespace Hillrail.Core;

/// <summary>
/// The train's tap and speed model, apart from the scene. The tap window counts the player's taps up to 15 and the
/// auto-clicks without a cap, and forgets both once no tap has come for <see cref="Utility.TapResetTime"/>. Each fixed
/// step the leading vehicle's velocity is the sum of two parts drawn towards their targets: the passive part of the
/// engines and the tap part, whose target grows with the taps in the window.
/// The process-wide tap state (<see cref="Utility.TapsCount"/>, counted for the whole run, and
/// <see cref="Utility.TapStartTime"/>) outlives the scene, so it stays in <see cref="Utility"/>; this is its one writer.
/// </summary>
public sealed class SpeedModel
{
    /// <summary>Most taps a window counts.</summary>
    public const int MaxTaps = 15;

    private const float PassiveCatchUp = 0.5f;
    private const float TapTargetPerTap = 10f;

    /// <summary>Taps counted in the current tap window, at most 15.</summary>
    public int touch_count;

    /// <summary>Auto-clicks counted in the current tap window.</summary>
    public int autoClick_count;

    /// <summary>The passive part of the leading vehicle's velocity, signed by the direction.</summary>
    public float _delta_passivespeed;

    /// <summary>The tap part of the leading vehicle's velocity, signed by the direction.</summary>
    public float _delta_tapspeed;

    /// <summary>The current tap target.</summary>
    public float MAXTAP_BOUND;

    /// <summary>The tap target for <paramref name="taps"/> taps in the window: it grows with the tap skills and talent, up to <paramref name="maxTap"/>.</summary>
    public static float TapBound(float tapSkillBonus, float tapTalent, int taps, float maxTap) =>
        MathF.Min((TapSkill(tapSkillBonus, tapTalent) * 0.5f + 2f) * taps * TapTargetPerTap, maxTap);

    /// <summary>A tap at <paramref name="now"/>: counts in the window, up to 15, and for the whole run, and keeps the window open.</summary>
    public void CountTap(DateTime now)
    {
        touch_count = Math.Min(touch_count + 1, MaxTaps);
        Utility.TapsCount++;
        Utility.TapStartTime = now;
    }

    /// <summary>An auto-click at <paramref name="now"/>: counts in the window without a cap and keeps it open like a tap.</summary>
    public void CountAutoClick(DateTime now)
    {
        autoClick_count++;
        Utility.TapStartTime = now;
    }

    /// <summary>Forgets the window's taps and auto-clicks once the window has passed since the last of them.</summary>
    public void CloseTapWindow(DateTime now)
    {
        if (now - Utility.TapStartTime >= Utility.TapResetTime)
        {
            touch_count = 0;
            autoClick_count = 0;
        }
    }

    /// <summary>
    /// One fixed step of <paramref name="dt"/> seconds towards <paramref name="direction"/>: with a 0.02 s step the
    /// passive part closes 1 % of its gap, the tap part 2 %, more with the tap skills. Returns the leading vehicle's
    /// horizontal velocity.
    /// </summary>
    public float Step(float dt, int direction, in SpeedStats stats)
    {
        var p = stats.PassiveSpeed;
        var passiveTarget = (p + p * stats.PassiveSkillBonus + p * stats.IdleTalent / 100f) * direction;
        _delta_passivespeed = Lerp(_delta_passivespeed, passiveTarget, PassiveCatchUp * dt);
        MAXTAP_BOUND = TapBound(stats.TapSkillBonus, stats.TapTalent, touch_count + autoClick_count, stats.TapSpeed);
        var tapCatchUp = TapSkill(stats.TapSkillBonus, stats.TapTalent) * 0.5f + 1f;
        _delta_tapspeed = Lerp(_delta_tapspeed, MAXTAP_BOUND * direction, dt * tapCatchUp);
        return _delta_tapspeed + _delta_passivespeed;
    }

    /// <summary>The train turns round: the passive part starts again from rest, the tap part keeps its momentum the other way.</summary>
    public void TurnAround()
    {
        _delta_passivespeed = 0f;
        _delta_tapspeed = -_delta_tapspeed;
    }

    /// <summary>Signs both parts for travel towards B (1) or towards A (−1).</summary>
    public void Face(int dir)
    {
        _delta_passivespeed = dir * MathF.Abs(_delta_passivespeed);
        _delta_tapspeed = dir * MathF.Abs(_delta_tapspeed);
    }

    private static float TapSkill(float tapSkillBonus, float tapTalent) => tapSkillBonus + tapSkillBonus * tapTalent / 100f;

    private static float Lerp(float a, float b, float s) => a + (b - a) * Math.Clamp(s, 0f, 1f);
}
