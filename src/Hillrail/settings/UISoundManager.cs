using Hillrail.Core;
using Hillrail.Engine.Audio;

namespace Hillrail.Settings;

/// <summary>
/// Plays every interface sound by its code on one interface source, so a new sound cuts the one before; the screen
/// tap has a source of its own and cuts nothing. It also runs the background music, track after track.
/// </summary>
public partial class UISoundManager : SceneInstance<UISoundManager>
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

    /// <summary>The interface sources' share of a volume change.</summary>
    public const float VolumeShare = 0.35f;

    public AudioSource? m_snd_src;
    public AudioSource? m_snd_tap_src;
    public AudioSource? m_snd_musicsrc;

    private readonly GameRandom random = new(0x50D5);

    /// <summary>The last sound played.</summary>
    public _SndType? LastPlayed { get; private set; }

    /// <summary>Cuts the current interface sound and plays the one of code <paramref name="t"/>; codes outside 0 to 14 do nothing.</summary>
    public virtual void PlaySnd(_SndType t)
    {
        if (t is < _SndType.COIN or > _SndType.SELL)
            return;
        LastPlayed = t;
        var source = t == _SndType.SCREENTAP ? m_snd_tap_src : m_snd_src;
        if (source is null)
            return;
        source.Stop();
        source.Clip = ClipOf(t);
        source.Play();
    }

    /// <summary>The music and interface sources follow the volume <paramref name="t"/>, 0 to 1, at their share of it.</summary>
    public void OnVolumeChange(float t)
    {
        foreach (var source in new[] { m_snd_musicsrc, m_snd_src, m_snd_tap_src })
        {
            if (source is not null)
                source.Volume = VolumeShare * t;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        GameAudio.Configure(Runtime.Audio.Mixer);
    }

    protected override void Start()
    {
        var volume = Utility.SoundVolume / 100f;
        m_snd_src ??= GameObject.AddComponent(new AudioSource { OutputGroup = GameAudio.UIGroup, Volume = volume });
        m_snd_tap_src ??= GameObject.AddComponent(new AudioSource { OutputGroup = GameAudio.UIGroup, Volume = 0.6f * volume });
        m_snd_musicsrc ??= GameObject.AddComponent(new AudioSource { OutputGroup = Engine.Audio.AudioMixer.MusicGroup, Volume = Utility.MusicVolume / 100f });
        StartMusic();
    }

    protected override void Update() => PlayMusic(Runtime.Time.UnscaledDeltaTime);

    private AudioClip ClipOf(_SndType t)
    {
        var clips = UISounds.Interface;
        return t switch
        {
            _SndType.COIN => clips.Coin,
            _SndType.OPEN => clips.Open,
            _SndType.CLOSE => clips.Close,
            _SndType.ADDCAR => Pick(clips.AddCar),
            _SndType.BTNCLICK => clips.ButtonClick,
            _SndType.ERROR => clips.Error,
            _SndType.UNLOCK => clips.Unlock,
            _SndType.GOLDCHANGE => clips.GoldChange,
            _SndType.LVLUP => clips.LevelUp,
            _SndType.SCREENTAP => clips.ScreenTap,
            _SndType.TAB => clips.Tab,
            _SndType.PURCHASE => clips.Purchase,
            _SndType.WIN => Pick(clips.Win),
            _SndType.LOSE => Pick(clips.Lose),
            _ => clips.Sell,
        };
    }

    private AudioClip Pick(AudioClip[] clips) => clips[random.Range(0, clips.Length)];
}
