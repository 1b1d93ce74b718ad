/*
 * Sends a sole "first-frame" argument to the one-frame timing, any other arguments to
 * BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;

namespace Hillrail.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        if (args is ["first-frame"])
            BareFirstFrame.Measure();
        else
            BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
