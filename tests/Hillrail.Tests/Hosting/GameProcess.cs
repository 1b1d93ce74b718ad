/*
 * Builds a command line for the game's dll, waits for the process to end and hands back its exit
 * code and both output streams. The data folder is made with the object and deleted with it, so a
 * test must read files the game wrote there before disposing. Runs on the same object share that
 * folder.
 */
using System.Diagnostics;

namespace Hillrail.Tests.Hosting;

/// <summary>Runs the built game as a separate process, as a player would start it, with a fresh data folder.</summary>
public sealed class GameProcess : IDisposable
{
    public GameProcess() => DataDir = Directory.CreateTempSubdirectory("hillrail-run").FullName;

    public string DataDir { get; }

    /// <summary>Runs the game with <paramref name="args"/>, under xvfb-run when <paramref name="window"/> is set.</summary>
    public (int ExitCode, string Stdout, string Stderr) Run(bool window, params string[] args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Hillrail.dll");
        var info = new ProcessStartInfo(window ? "xvfb-run" : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (window)
        {
            // These are for xvfb-run: a free display number, then the virtual screen's size and
            // depth. "dotnet" comes last because it is the command to run, and the dll must follow
            // it.
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet" })
                info.ArgumentList.Add(a);
        }
        info.ArgumentList.Add(dll);
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(DataDir);
        foreach (var a in args)
            info.ArgumentList.Add(a);
        // Selects the silent OpenAL Soft output, so no sound device is needed.
        info.Environment["ALSOFT_DRIVERS"] = "null";
        using var process = Process.Start(info) ?? throw new InvalidOperationException("The game did not start.");
        // Both streams are drained while the game runs; a full pipe would otherwise block the game
        // and end in the timeout below.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            // Kills the whole process tree, since under xvfb-run the game is a child of the
            // process started here.
            process.Kill(true);
            throw new TimeoutException("The game did not finish within two minutes.");
        }
        return (process.ExitCode, stdout.Result, stderr.Result);
    }

    public void Dispose() => Directory.Delete(DataDir, true);
}
