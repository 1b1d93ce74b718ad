using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Pacing;
using Hillrail.Persistence;

// Prints how the first stage plays out for a player who taps 5 times a second and buys the best value whenever
// the purse allows: dotnet run --project tools/Hillrail.Pacing [-- DATA_FOLDER]
SaveLoadManager.Store = new MemoryKeyValueStore();
var data = new DataManager();
if (args.Length > 0)
    data.dataFolder = args[0];
data.LoadWorlds();
data.SelectWorld(0);
var player = new PacingPlayer(data);
Console.WriteLine("level | gold required | gold per trip | trips | minutes | total hours | train");
for (var level = 1; level <= 100; level++)
    Console.WriteLine(player.PlayLevel(level));
