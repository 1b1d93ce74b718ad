using System.Diagnostics;
using System.Text;

namespace Hillrail.Tests.Reliability;

/// <summary>The game run as a child process, headless, over a data folder of the probe's; its error stream is kept.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly List<(TimeSpan At, string Line)> errors = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly StringBuilder output = new();

    public GameProcess(string dataDir, params string[] options)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(typeof(Hillrail.Program).Assembly.Location);
        foreach (var option in (string[])["--headless", "--data-dir", dataDir, .. options])
            info.ArgumentList.Add(option);
        info.Environment["ALSOFT_DRIVERS"] = "null";
        process = new Process { StartInfo = info };
        process.ErrorDataReceived += (_, e) => KeepError(e.Data);
        process.OutputDataReceived += (_, e) => Keep(output, e.Data);
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>The lines the game wrote to its error stream (its log, in headless runs), each with when it came.</summary>
    public (TimeSpan At, string Line)[] ErrorLines
    {
        get
        {
            lock (errors)
                return [.. errors];
        }
    }

    /// <summary>True until the game has ended.</summary>
    public bool IsRunning => !process.HasExited;

    /// <summary>How long the game had run when it was killed.</summary>
    public TimeSpan KilledAt { get; private set; }

    /// <summary>What the game printed.</summary>
    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    /// <summary>Kills the game at once, as a power cut would, and waits for it to be gone.</summary>
    public void Kill()
    {
        KilledAt = clock.Elapsed;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    /// <summary>Waits for the game to end by itself and returns its exit code.</summary>
    public int WaitForExit(TimeSpan limit)
    {
        if (!process.WaitForExit(limit))
        {
            Kill();
            throw new TimeoutException($"The game did not end within {limit}.");
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }

    private void KeepError(string? line)
    {
        if (line is null)
            return;
        lock (errors)
            errors.Add((clock.Elapsed, line));
    }

    private static void Keep(StringBuilder into, string? line)
    {
        if (line is null)
            return;
        lock (into)
            into.Append(line).Append('\n');
    }
}
