using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Pacing;
using Hillrail.Persistence;

// How the first levels of the first stage play out for a player who taps 5 times a second and buys the best value
// whenever the purse allows: the pacing model beside the real game played headless by its scripted player.
//   dotnet run --project tools/Hillrail.Pacing [-- --levels N] [--hours H] [--max-engines N] [--model-only]
var levels = Option(args, "--levels", 30);
var hours = Option(args, "--hours", 6.0);
var maxEngines = Option(args, "--max-engines", 5);
// The game first: it sets up the process-wide state it plays on, and the model then starts from its own.
IReadOnlyList<PacingRow>? game = args.Contains("--model-only") ? null : PacingRow.FromOpenings(GameRun.Play(levels, hours, 5.0));
SaveLoadManager.Store = new MemoryKeyValueStore();
var data = new DataManager();
data.LoadWorlds();
data.SelectWorld(0);
var player = new PacingPlayer(data, maxEngines);
var model = Enumerable.Range(1, levels).Select(player.PlayLevel).ToList();
PacingTable.Print(model, game, Console.Out);

static T Option<T>(string[] args, string name, T fallback) where T : IParsable<T>
{
    var i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? T.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture) : fallback;
}
