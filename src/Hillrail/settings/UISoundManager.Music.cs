using Hillrail.Engine.Audio;

namespace Hillrail.Settings;

// The background music: from a random first track, each track in turn for its own length.
public partial class UISoundManager
{
    /// <summary>The music tracks.</summary>
    public AudioClip[] musicList = [];

    /// <summary>The timing of the tracks.</summary>
    public MusicPlaylist? musicSequence;

    /// <summary>The track the next slot plays.</summary>
    public int musicIndex => musicSequence?.musicIndex ?? 0;

    private void StartMusic()
    {
        if (musicList.Length == 0)
            musicList = UISounds.Music;
        musicSequence = new MusicPlaylist(musicList, musicList.Length == 0 ? 0 : random.Range(0, musicList.Length));
        PlayMusic(0);
    }

    // Real time, so the music plays on while the game is paused.
    private void PlayMusic(float seconds)
    {
        if (musicSequence?.Advance(seconds) is not { } track || m_snd_musicsrc is null)
            return;
        m_snd_musicsrc.Stop();
        m_snd_musicsrc.Clip = track;
        m_snd_musicsrc.Play();
    }
}
