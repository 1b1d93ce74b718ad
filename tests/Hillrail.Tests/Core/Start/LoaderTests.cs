/*
 * Runs the loader scene against a scripted update check and follows it until the main scene or the
 * update dialog appears. OpenLoader loads the scene and swaps in the check before a frame has run;
 * stepping the rig then lets the check and the load proceed. Where no newer version is found, or
 * the check fails, the game goes on to Main, while a newer one holds the loader at its dialog.
 */
using Hillrail.Art;
using Hillrail.Services;
using Hillrail.Startup;

namespace Hillrail.Tests.Core.Start;

/// <summary>
/// xUnit runs the tests of one collection one after another, which the static fields shared through
/// GameRig require.
/// </summary>
[Collection("StaticState")]
public sealed class LoaderTests : IDisposable
{
    /// <summary>
    /// Far above the game's own version, so the check treats it as an update.
    /// </summary>
    private static readonly Version Newer = new(9999, 0);

    private readonly GameRig rig;

    public LoaderTests()
    {
        StaticState.Reset();
        rig = new GameRig();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// 12.5 becomes 12 and 37.5 becomes 38, each the even neighbour. From 0.9 on the load counts as
    /// complete, so 0.899 still reads 90% while 0.9 reads 100%.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.456f, "46%")]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.899f, "90%")]
    [InlineData(0.9f, "100%")]
    [InlineData(1f, "100%")]
    public void ProgressLabel_RoundsHalvesToEven_AndAHeldLoadShowsComplete(float progress, string label) =>
        Assert.Equal(label, Loader.ProgressLabel(progress));

    [Theory]
    [InlineData(null, false)]
    [InlineData("0.1", false)]
    [InlineData(null, true)]
    public void NoNewerVersionOrAFailingCheck_LoadsMainWithoutADialog(string? current, bool fail)
    {
        var (_, menu) = OpenLoader(new ScriptedUpdateManager(current is null ? null : Version.Parse(current), null, fail));

        // Two seconds of frames, enough for the check and the load to finish.
        rig.Step(120);

        Assert.Equal("Main", rig.Runtime.Scenes.ActiveScene?.Name);
        Assert.False(menu.GameObject.ActiveSelf);
    }

    [Fact]
    public void ACheckThatThrowsAtOnce_StillLoadsMain()
    {
        var (loader, _) = OpenLoader(new ScriptedUpdateManager(null, null, false));
        // With no manager to ask, the check throws as soon as it is called.
        loader.updateMgr = null;

        rig.Step(120);

        Assert.Equal("Main", rig.Runtime.Scenes.ActiveScene?.Name);
    }

    [Fact]
    public void TheLoadBar_CountsUpToFullAndThenMainTakesOver()
    {
        var (loader, _) = OpenLoader(new ScriptedUpdateManager(null, null, false));
        var labels = new List<string>();

        // Stops once Main is active, so the last label collected is the one the loader ended on.
        for (var i = 0; i < 120 && rig.Runtime.Scenes.ActiveScene?.Name == "Loader"; i++)
        {
            rig.Step();
            labels.Add(loader.loadingTxt!.Content);
        }

        Assert.Equal("Main", rig.Runtime.Scenes.ActiveScene?.Name);
        // At least one value in between must be seen, or a bar jumping straight from empty to full
        // would pass.
        Assert.Contains(labels, l => l is not ("0%" or "100%"));
        Assert.Equal("100%", labels[^1]);
        Assert.Equal(1f, loader.loadingImg!.FillAmount);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ANewerVersion_ShowsTheDialog_AndOnlyAnOptionalOneCanContinue(bool mandatory, bool canContinue)
    {
        // The second argument is the mandatory version: when it is the newer one too, the player
        // may not continue without updating.
        var (loader, menu) = OpenLoader(new ScriptedUpdateManager(Newer, mandatory ? Newer : null, false));

        rig.Step(120);

        // After the same two seconds that otherwise reach Main, the open dialog still holds the
        // loader.
        Assert.Equal("Loader", rig.Runtime.Scenes.ActiveScene?.Name);
        Assert.True(menu.GameObject.ActiveSelf);
        Assert.True(menu.updateBtn!.GameObject.ActiveSelf);
        Assert.Equal(canContinue, menu.continueBtn!.GameObject.ActiveSelf);
        // Written keeps the text with its colour markup, while Content, checked next, no longer
        // has it.
        Assert.StartsWith("<color=yellow>Whats new in version 9999.0</color>\n\nFaster trains", menu.txtBody!.GameObject.GetComponent<ReadableMarkup>()!.Written);
        Assert.DoesNotContain("yellow", menu.txtBody.Content, StringComparison.Ordinal);
        if (!canContinue)
            return;
        loader.OnContinue();
        rig.Step(120);
        Assert.Equal("Main", rig.Runtime.Scenes.ActiveScene?.Name);
    }

    private (Loader Loader, UIUpdateMenu Menu) OpenLoader(UpdateManager updates)
    {
        var scene = rig.Runtime.Scenes.LoadScene(LoaderScene.Name);
        var loader = scene.FindObjectOfType<Loader>()!;
        loader.updateMgr = updates;
        return (loader, loader.updateMenu!);
    }
}
