using Hillrail.Core;

namespace Hillrail.Settings;

/// <summary>Plays every interface sound by its code. The clips and the music come with the sound settings.</summary>
public class UISoundManager : SceneInstance<UISoundManager>
{
    /// <summary>The interface sounds, by the codes the screens use.</summary>
    public enum _SndType
    {
        COIN = 0,
        OPEN = 1,
        CLOSE = 2,
        ADDCAR = 3,
        BTNCLICK = 4,
        ERROR = 5,
        UNLOCK = 6,
        GOLDCHANGE = 7,
        LVLUP = 8,
        SCREENTAP = 9,
        TAB = 10,
        PURCHASE = 11,
        WIN = 12,
        LOSE = 13,
        SELL = 14,
    }

    /// <summary>The last sound asked for; the sound player proper replaces this stand-in.</summary>
    public _SndType? LastPlayed { get; private set; }

    /// <summary>Cuts the current interface sound and plays the one of code <paramref name="t"/>; unknown codes do nothing.</summary>
    public virtual void PlaySnd(_SndType t)
    {
        if (t is >= _SndType.COIN and <= _SndType.SELL)
            LastPlayed = t;
    }
}
