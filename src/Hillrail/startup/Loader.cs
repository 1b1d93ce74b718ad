using System.Collections;
using System.Globalization;
using Hillrail.Engine.Routines;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Services;

namespace Hillrail.Startup;

/// <summary>
/// The loading scene's driver: asks whether a newer version exists, then loads the game scene in the background
/// while the bar shows how far it got. A mandatory update stops here; an optional one offers Update or Continue.
/// Everything runs on the main thread: the check's tasks are awaited by a routine that looks at them each frame.
/// </summary>
public sealed class Loader : Component
{
    public Text? loadingTxt;
    public Image? loadingImg;
    public UpdateManager? updateMgr;
    public UIUpdateMenu? updateMenu;

    private bool loadStarted;
    private bool mandatory;

    /// <summary>What the last loading screen of this process made of the version check; null before it decided.</summary>
    public static UpdateDecision? LastDecision { get; private set; }

    private UpdateManager Gate => updateMgr ?? throw new InvalidOperationException($"{nameof(Loader)}.{nameof(updateMgr)} is not set in the scene.");

    /// <summary>The update button: opens the store page; the dialog stays.</summary>
    public void OnUpdate() => Gate.OpenUpdatePage();

    /// <summary>The continue button: closes the dialog and loads the game.</summary>
    public void OnContinue()
    {
        updateMenu?.Close();
        StartLoad();
    }

    /// <summary>Loads the game scene in the background, one step per frame, and lets it in once it is built.</summary>
    public IEnumerator LoadScene()
    {
        yield return null;
        var op = Runtime.Scenes.LoadSceneAsync(MainScene.Name);
        op.AllowSceneActivation = false;
        while (!op.IsDone)
        {
            ShowProgress(op);
            yield return null;
        }
    }

    /// <summary>The percentage shown for a load progress <paramref name="p"/>; a build that waits for activation is complete.</summary>
    internal static string ProgressLabel(float p) =>
        p >= SceneLoadOperation.ActivationThreshold
            ? "100%"
            : Math.Round(p * 100.0, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";

    protected override void Start() => StartRoutine(UpdateGate());

    private IEnumerator UpdateGate()
    {
        Task<bool>? check = null;
        if (!Attempt(() => check = BeginCheck()))
            yield break;
        yield return new WaitUntil(() => check!.IsCompleted);
        Task<string>? news = null;
        if (!Attempt(() => news = Decide(check!)) || news is null)
            yield break;
        yield return new WaitUntil(() => news.IsCompleted);
        Attempt(() => ShowNews(news.Result));
    }

    private Task<bool> BeginCheck()
    {
        updateMenu?.Close();
        LastDecision = null;
        return Gate.InitializeAsync();
    }

    // The check's own answer is not used: the decision reads what it fetched. Null means the load has started.
    private Task<string>? Decide(Task<bool> check)
    {
        var answered = check.GetAwaiter().GetResult();
        mandatory = Gate.IsMandatoryUpdate();
        LastDecision = Decision(answered);
        if (!mandatory && !Gate.CanUpdate())
        {
            StartLoad();
            return null;
        }
        return Gate.GetUpdateInfo();
    }

    private UpdateDecision Decision(bool answered) =>
        mandatory ? UpdateDecision.Mandatory
        : Gate.CanUpdate() ? UpdateDecision.Optional
        : answered || !Gate.IsConfigured ? UpdateDecision.None
        : UpdateDecision.Failed;

    private void ShowNews(string info)
    {
        var version = Gate.GetRemoteCurrentVersion()?.ToString() ?? "";
        var menu = updateMenu ?? throw new InvalidOperationException($"{nameof(Loader)}.{nameof(updateMenu)} is not set in the scene.");
        menu.Show(version, info, OnUpdate, mandatory ? null : OnContinue);
    }

    // A check that breaks counts as a failed check: the game loads as if no update existed, so the player is
    // never left on the loading screen.
    private bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception e)
        {
            Runtime.Log.Write($"The update check failed, loading the game: {e}");
            LastDecision ??= UpdateDecision.Failed;
            StartLoad();
            return false;
        }
    }

    private void StartLoad()
    {
        if (loadStarted)
            return;
        loadStarted = true;
        StartRoutine(LoadScene());
    }

    private void ShowProgress(SceneLoadOperation op)
    {
        var p = op.Progress;
        var held = p >= SceneLoadOperation.ActivationThreshold;
        loadingTxt?.SetText(ProgressLabel(p));
        if (loadingImg is not null)
            loadingImg.FillAmount = held ? 1f : p;
        if (held)
            op.AllowSceneActivation = true;
    }
}
