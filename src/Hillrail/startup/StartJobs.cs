using Hillrail.Art;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Storage;

namespace Hillrail.Startup;

/// <summary>
/// The slow part of the start, on other threads while the window system comes up: the settings file is opened
/// (<see cref="StartChecks.Store"/>) and, for a window, the fonts are read and the icon painted. <see cref="Join"/>
/// waits for them and tells a fault in the order the checks have always been told: a font before the settings file.
/// The settings check may write to the log, so the main thread leaves the log alone until it has joined.
/// </summary>
public sealed class StartJobs : IDisposable
{
    private readonly Task<FontLibrary>? fonts;
    private readonly Task<KeyValueStore> store;
    private readonly Task<WindowIcon>? icon;
    private bool fontsHandedOut;

    private StartJobs(Task<FontLibrary>? fonts, Task<KeyValueStore> store, Task<WindowIcon>? icon)
    {
        this.fonts = fonts;
        this.store = store;
        this.icon = icon;
    }

    /// <summary>Starts the checks of <paramref name="data"/>'s settings file and, with <paramref name="window"/>, of the fonts.</summary>
    public static StartJobs Begin(PersistentData data, DebugLog log, GameConfig config, bool window) =>
        new(window ? Task.Run(() => StartChecks.Fonts(config)) : null,
            Task.Run(() => StartChecks.Store(data, log)),
            window ? Task.Run(() => WindowIconArt.Paint(WindowIconArt.Side)) : null);

    /// <summary>The window's icon, once painted; null without a window.</summary>
    public WindowIcon? Icon => icon?.GetAwaiter().GetResult();

    /// <summary>
    /// Waits for the checks and gives the opened settings store and, for a window, the fonts, which the caller then
    /// owns (the store stays this one's to close). Throws the first fault in the order the checks are told.
    /// </summary>
    public (KeyValueStore Store, FontLibrary? Fonts) Join()
    {
        ThrowFault();
        fontsHandedOut = true;
        return (store.Result, fonts?.Result);
    }

    /// <summary>Waits for the checks and throws the first fault in the order they are told; returns when none failed.</summary>
    public void ThrowFault()
    {
        fonts?.GetAwaiter().GetResult();
        store.GetAwaiter().GetResult();
    }

    /// <summary>Waits for the checks, then closes the settings store and lets go of fonts never handed out.</summary>
    public void Dispose()
    {
        WaitQuietly(fonts);
        WaitQuietly(store);
        WaitQuietly(icon);
        if (store.IsCompletedSuccessfully)
            store.Result.Dispose();
        if (!fontsHandedOut && fonts is { IsCompletedSuccessfully: true })
            fonts.Result.Dispose();
    }

    // A fault of a job is told by Join or ThrowFault; closing up after one only waits for the job to end.
    private static void WaitQuietly(Task? job)
    {
        if (job is null)
            return;
        try
        {
            job.Wait();
        }
        catch (AggregateException)
        {
        }
    }
}
