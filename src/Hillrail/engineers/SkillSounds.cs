using Hillrail.Engine.Audio;

namespace Hillrail.Engineers;

/// <summary>The skills' sounds, made by the game: a whoosh for speed, a crack for the strike, chimes for gold, and the three sounds of the time warp.</summary>
public static class SkillSounds
{
    /// <summary>The sound of <paramref name="kind"/>.</summary>
    public static AudioClip For(SkillData.BONUS_TYPE kind) => kind switch
    {
        SkillData.BONUS_TYPE.SPEED_PASSIVE => ClipSynth.Sweep("snd_skill_speed", 220f, 660f, 0.6f, Waveform.Saw, 0.05f, 0.4f, 0.5f),
        SkillData.BONUS_TYPE.SPEED_TAP => ClipSynth.Sweep("snd_skill_tap", 440f, 880f, 0.25f, Waveform.Triangle, 0.01f, 0.2f, 0.6f),
        SkillData.BONUS_TYPE.GOLD_STRIKE => ClipSynth.NoiseBurst("snd_skill_strike", 0.3f, 7u, 800f, 6000f, 0.005f, 0.25f, 0.8f),
        SkillData.BONUS_TYPE.GOLD_BOOST => ClipSynth.Chime("snd_skill_boost", 1046f, 0.8f, 4, 4f, 0.7f),
        SkillData.BONUS_TYPE.GOLD_RAIN => ClipSynth.Chime("snd_skill_rain", 1318f, 1f, 5, 3f, 0.6f),
        SkillData.BONUS_TYPE.GOLD_ENGINE => ClipSynth.Chime("snd_skill_engine", 784f, 0.7f, 4, 5f, 0.7f),
        SkillData.BONUS_TYPE.TIME_WARP => WarpStart(),
        _ => ClipSynth.Sweep("snd_skill_time", 330f, 990f, 0.8f, Waveform.Sine, 0.05f, 0.5f, 0.6f),
    };

    /// <summary>The time warp's three sounds: the charge, the vanishing and the return.</summary>
    public static AudioClip[] Warp() =>
    [
        WarpStart(),
        ClipSynth.Sweep("snd_warp_out", 1200f, 200f, 0.5f, Waveform.Sine, 0.01f, 0.4f, 0.7f),
        ClipSynth.Sweep("snd_warp_in", 200f, 1200f, 0.5f, Waveform.Sine, 0.01f, 0.4f, 0.7f),
    ];

    private static AudioClip WarpStart() => ClipSynth.Sweep("snd_warp_charge", 110f, 440f, 1f, Waveform.Square, 0.1f, 0.6f, 0.4f);
}
