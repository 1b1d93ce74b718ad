using System.Runtime.CompilerServices;
using Hillrail.Engine.Hosting;

namespace Hillrail.Engine.Storage;

// Writing behind. Values that change many times a second (score, gold, the level's delivered gold) would otherwise
// be one transaction each; instead the changed keys are committed together, at most once a frame and at least every
// CommitInterval seconds of play, and at once when the game pauses or quits and when the store closes. The file is
// in WAL mode with synchronous=NORMAL: a commit is in the log when it returns, which a killed process cannot undo
// (only a power cut can take the last commits back). So a kill loses at most the sets of the last CommitInterval
// seconds, and nothing from before the last pause.
public sealed partial class KeyValueStore
{
    /// <summary>The longest a set waits in memory, in seconds of real time, before it is committed.</summary>
    public const double CommitInterval = 0.25;

    private readonly Dictionary<string, PendingValue> pending = [];
    private readonly CommitStatements writes;
    private double sinceCommit;

    /// <summary>True while sets wait to be committed.</summary>
    public bool HasPendingWrites => pending.Count > 0;

    /// <summary>Writes every set not yet committed, in one transaction (kept waiting when the disk has no room).</summary>
    public void Commit()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        sinceCommit = 0;
        if (pending.Count > 0)
            WriteOrKeep();
    }

    /// <summary>
    /// The end of a frame of <paramref name="realSeconds"/>: commits once <see cref="CommitInterval"/> has passed since
    /// the last commit, or at once when <paramref name="now"/> (pause, quit).
    /// </summary>
    public void CommitDue(double realSeconds, bool now)
    {
        sinceCommit += realSeconds;
        // A hair of slack, so a sum of frame times that rounds just under the interval still counts as reaching it.
        if (now || sinceCommit >= CommitInterval - 1e-9)
            Commit();
    }

    /// <summary>Commits as <paramref name="runtime"/>'s frames end (when due) and at once when it pauses or quits.</summary>
    public void CommitWith(Runtime runtime) => runtime.Settling += now => CommitDue(runtime.Time.UnscaledDeltaTime, now);

    private void Mark(string key, PendingValue value, [CallerMemberName] string caller = "")
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        pending[StoreArguments.Key(key, caller)] = value;
    }
}
