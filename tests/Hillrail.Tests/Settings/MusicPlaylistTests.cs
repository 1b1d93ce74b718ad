/*
 * Tests MusicPlaylist by feeding elapsed seconds to Advance, which returns a clip when one is due
 * to start and null while the present one plays on.
 */
using Hillrail.Engine.Audio;
using Hillrail.Settings;

namespace Hillrail.Tests.Settings;

public class MusicPlaylistTests
{
    private static AudioClip Track(string name, float seconds) => new(name, new float[(int)(seconds * AudioClip.SampleRate)]);

    [Fact]
    public void EachTrack_PlaysForItsOwnLength_BeforeTheNextStarts()
    {
        var shortTrack = Track("short", 1f);
        var longTrack = Track("long", 3f);
        var playlist = new MusicPlaylist([shortTrack, longTrack], 0);
        // The first call starts the short track at once; 0.9 s is within its one second, and 0.2 s
        // more passes it.
        Assert.Same(shortTrack, playlist.Advance(0));
        Assert.Null(playlist.Advance(0.9));
        Assert.Same(longTrack, playlist.Advance(0.2));
        // The long track is not cut at the short one's length.
        Assert.Null(playlist.Advance(1.5));
        // 1.5 and 1.3 make 2.8 s, still under three; the next 0.3 s ends the track and the list
        // begins again.
        Assert.Null(playlist.Advance(1.3));
        Assert.Same(shortTrack, playlist.Advance(0.3));
    }

    /// <summary>
    /// Numbers outside the list wrap round: with two tracks, 5 leaves 1, and -1 is the last.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 1)]
    [InlineData(-1, 1)]
    public void TheFirstSlot_PlaysTheChosenTrack(int first, int played)
    {
        AudioClip[] tracks = [Track("a", 1f), Track("b", 1f)];
        Assert.Same(tracks[played], new MusicPlaylist(tracks, first).Advance(0));
    }

    [Fact]
    public void AnEmptyList_PlaysNothing()
    {
        var playlist = new MusicPlaylist([], 3);
        Assert.Null(playlist.Advance(0));
        Assert.Null(playlist.Advance(100));
    }
}
