using Hillrail.Engine.Audio;

namespace Hillrail.Settings;

/// <summary>
/// The order and timing of the background music: tracks play one after another from a starting index, each given the
/// whole of its own length before the next begins. An empty list plays nothing.
/// </summary>
public sealed class MusicPlaylist
{
    private readonly IReadOnlyList<AudioClip> tracks;
    private double untilNext;

    public MusicPlaylist(IReadOnlyList<AudioClip> tracks, int firstIndex)
    {
        ArgumentNullException.ThrowIfNull(tracks);
        this.tracks = tracks;
        musicIndex = tracks.Count == 0 ? 0 : ((firstIndex % tracks.Count) + tracks.Count) % tracks.Count;
    }

    /// <summary>The track the next slot plays.</summary>
    public int musicIndex { get; private set; }

    /// <summary>
    /// Lets <paramref name="seconds"/> of real time pass; returns the track to start now, if a slot began, and moves on
    /// to the next track, whose slot is as long as the track that starts.
    /// </summary>
    public AudioClip? Advance(double seconds)
    {
        if (tracks.Count == 0)
            return null;
        untilNext -= seconds;
        if (untilNext > 0)
            return null;
        var track = tracks[musicIndex];
        musicIndex = (musicIndex + 1) % tracks.Count;
        untilNext = track.Duration;
        return track;
    }
}
