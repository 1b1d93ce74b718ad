/*
 * Checks the dialog that wipes all progress, from the comparison of the safe word and the editing
 * of the text box up to a full wipe in a running game. Each test has its own key store and its own
 * temporary save folder, so the deletions can be observed without touching real progress. The
 * wiping tests go through Type, which opens the dialog and enters the word as a player would, and
 * then call OnReset.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Input;
using Hillrail.Engine.Storage;
using Hillrail.Engine.UI;
using Hillrail.Meta;
using Hillrail.Startup;
using Hillrail.Talents;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Meta;

// Wiping all progress: only the safe word typed exactly wipes, and a wipe leaves no key and no save file behind.
[Collection("StaticState")]
public sealed class WipeGameTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hillrail-wipe-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryKeyValueStore store = new();
    private readonly GameRig rig;

    public WipeGameTests()
    {
        StaticState.Reset();
        Directory.CreateDirectory(folder);
        // Set after the reset and before the start, so that the game writes its save file into the
        // temporary folder.
        DataManager.SaveFolder = new PersistentData(folder);
        rig = new GameRig(store);
        rig.StartMain();
    }

    public void Dispose()
    {
        // The rig stops first and the folder goes last, so the game is no longer running when its
        // files are deleted.
        rig.Dispose();
        DataManager.SaveFolder = null;
        StaticState.Reset();
        Directory.Delete(folder, true);
    }

    private static UIResetGame Menu => UIResetGame.Instance;

    private string SaveFile => Path.Combine(folder, PersistentData.SaveFileName);

    /// <summary>
    /// Case and a trailing space both count, so the input is neither trimmed nor folded before it
    /// is compared.
    /// </summary>
    [Theory]
    [InlineData("CLEARSAVE", true)]
    [InlineData("clearsave", false)]
    [InlineData("CLEARSAVE ", false)]
    [InlineData("", false)]
    public void OnlyTheSafeWord_TypedExactly_Wipes(string typed, bool wipes) => Assert.Equal(wipes, UIResetGame.IsSafeWord(typed));

    /// <summary>
    /// Characters are applied in order: on CLEAX the backspace takes off the X and the R then gives
    /// CLEAR. A backspace on an empty value does nothing, line breaks are dropped, and a limit of 7
    /// leaves room for two letters of SAVE.
    /// </summary>
    [Theory]
    [InlineData("", "CLEAR", 16, "CLEAR")]
    [InlineData("CLEAX", "\bR", 16, "CLEAR")]
    [InlineData("", "\b\b", 16, "")]
    [InlineData("CLEAR", "SAVE", 7, "CLEARSA")]
    [InlineData("A", "\r\nB", 16, "AB")]
    public void Typing_AddsCharacters_AndBackspaceTakesTheLastOff(string value, string typed, int max, string result) =>
        Assert.Equal(result, TextBox.Apply(value, typed, max));

    [Fact]
    public void AWrongWord_WipesNothing()
    {
        Type("clearsave");

        Menu.OnReset();

        Assert.True(store.HasKey("FirstStart"));
        Assert.True(File.Exists(SaveFile));
        Assert.Equal(MainScene.Name, rig.Runtime.Scenes.ActiveScene!.Name);
    }

    /// <summary>
    /// A toggle that is on means the currency is wiped too: with both off, 250 gold and 7 gems
    /// survive.
    /// </summary>
    [Theory]
    [InlineData(false, false, 250f, 7)]
    [InlineData(true, false, 0f, 7)]
    [InlineData(true, true, 0f, 0)]
    public void TheSafeWord_DeletesEveryKeyAndTheSaveFile_KeepsWhatTheTogglesSpare_AndStartsAgainAtTheLoader(bool gold, bool gems, float goldKept, int gemsKept)
    {
        Wallet.Instance.CreditGold(250f);
        Wallet.Instance.CreditGems(7);
        // A static value that no file deletion would touch; it must be back at 0 after the wipe.
        TalentUtils.tapSpeed = 12f;
        Menu.resetGoldToggle!.IsOn = gold;
        Menu.resetGemToggle!.IsOn = gems;
        Type("CLEARSAVE");

        Menu.OnReset();
        // The scene is checked after two steps, as the change to the loader needs the game to run
        // on.
        rig.Step(2);

        Assert.Equal(LoaderScene.Name, rig.Runtime.Scenes.ActiveScene!.Name);
        Assert.False(File.Exists(SaveFile));
        Assert.Equal(0f, TalentUtils.tapSpeed);
        Assert.All(new[] { "FirstStart", "OldUserRewarded", "TotalCars", "MaxUnlockedLevel", "SelectedLevel", "Level_0_state" },
            key => Assert.False(store.HasKey(key)));
        // Read from the store and not from the wallet, because the stored amounts are what the
        // next start loads.
        Assert.Equal(goldKept, store.GetFloat("PlayerGoldf"));
        Assert.Equal(gemsKept, store.GetInt("PlayerGems"));
    }

    // The player opens the dialog, taps the box and types.
    private void Type(string word)
    {
        Menu.ShowResetMenu();
        var box = Menu.safeGuardBox!;
        // The pointer works in window coordinates, so the centre of the box is converted from
        // canvas coordinates.
        var centre = box.RectTransform.Canvas!.CanvasToWindow(box.RectTransform.WorldRect.Center);
        rig.Step(new InputSnapshot(centre, true, false));
        rig.Step(new InputSnapshot(centre, false, false));
        // The box has to be tapped before text is added, and the text reaches it in the step that
        // follows.
        rig.Runtime.Input.AddTypedText(word);
        rig.Step();
        // Without this check, text that never arrived would look like a refused word.
        Assert.Equal(word, box.Value);
    }
}
