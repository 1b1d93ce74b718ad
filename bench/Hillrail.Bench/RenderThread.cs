namespace Hillrail.Bench;

/// <summary>
/// The one thread that owns the bench window and its graphics context. The benchmark runner starts every case on a
/// thread of its own, and a GL context answers only on the thread that made it, so each case hands its work here and
/// waits for it; both cases pay the same small hand-over.
/// </summary>
public sealed class RenderThread
{
    private static RenderThread? instance;

    private readonly SemaphoreSlim go = new(0);
    private readonly SemaphoreSlim done = new(0);
    private Action work = static () => { };
    private Exception? failure;

    private RenderThread()
    {
        var thread = new Thread(Loop) { IsBackground = true, Name = "bench render" };
        thread.Start();
        Invoke(() => Window = new BenchWindow());
    }

    /// <summary>The thread, made with its window the first time it is asked for.</summary>
    public static RenderThread Instance => instance ??= new RenderThread();

    public BenchWindow Window { get; private set; } = null!;

    /// <summary>Runs <paramref name="action"/> on this thread and waits for it; its exception is thrown here.</summary>
    public void Invoke(Action action)
    {
        work = action;
        go.Release();
        done.Wait();
        if (failure is { } e)
        {
            failure = null;
            throw new InvalidOperationException("The render thread failed.", e);
        }
    }

    private void Loop()
    {
        while (true)
        {
            go.Wait();
            try
            {
                work();
            }
            catch (Exception e)
            {
                failure = e;
            }
            done.Release();
        }
    }
}
