/*
 * Plays through the help viewer in a full game started by GameRig on an in-memory store, so no
 * earlier visit is on record. Tests step the game frame by frame to let fades finish, and read the
 * page counter and texts from the Tutorial singleton. Static state is reset before the rig is
 * built and again after it is disposed, because the singletons outlive a single test.
 */
using Hillrail.Core;
using Hillrail.Engine.Storage;
using Hillrail.Meta;
using Hillrail.Persistence;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Meta;

/// <summary>The help viewer of a game started on a truly empty store.</summary>
[Collection("StaticState")]
public sealed class HelpViewerTests : IDisposable
{
    private readonly GameRig rig;

    public HelpViewerTests()
    {
        StaticState.Reset();
        rig = new GameRig(new MemoryKeyValueStore());
        rig.StartMain();
    }

    private static Tutorial Help => Tutorial.Instance;

    [Fact]
    public void TheViewer_OpensByItselfTheFirstTwoTimesTheCoverLifts_AndNeverAfter()
    {
        var shown = new List<bool>();
        for (var lift = 0; lift < 3; lift++)
        {
            // Enough frames for the cover to lift and for the viewer to open if it is going to.
            rig.Step(150);
            shown.Add(Help.IsShown);
            if (Help.IsShown)
                Help.HideTut();
            rig.Step(40);
            // Covers the screen and uncovers it again, which gives the next pass its lift.
            SceneFader.Instance.SceneFadeIn();
            SceneFader.Instance.SceneFadeOut();
        }
        Assert.Equal([true, true, false], shown);
        Assert.True(SaveLoadManager.IsTutorialOpened());
        Assert.True(SaveLoadManager.IsTutorialOpenedGarage());
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 3)]
    public void ThePages_AreHeldBetweenTheFirstAndTheLast_OfTheSetForWhereThePlayerIs(bool inGarage, int pages)
    {
        Utility.isOnGarage = inGarage;
        Help.ShowTut();
        Help.PrevPage();
        Assert.Equal("1/" + pages, Help.pg_counttxt!.Content);
        // Two clicks more than there are pages, so the viewer must stop at the last page rather
        // than run past it or wrap round.
        for (var i = 0; i < pages + 2; i++)
            Help.NextPage();
        Assert.Equal(pages + "/" + pages, Help.pg_counttxt.Content);
        Assert.Equal(inGarage ? Help.garagebody_txts[^1] : Help.lvlbody_txts[^1], Help.bodytxt!.Content);
    }

    [Fact]
    public void Closing_BringsTheHelpButtonBack_AndHidesTheViewerHalfASecondLater()
    {
        Help.ShowTut();
        Assert.False(Help.helpbtn!.GameObject.ActiveSelf);
        Help.HideTut();
        Assert.True(Help.helpbtn.GameObject.ActiveSelf);
        Assert.False(Help.IsShown);
        // IsShown drops at once, but the object stays active while the viewer closes; 40 frames
        // are a little more than the half second this takes.
        Assert.True(Help.tutgameobj!.ActiveSelf);
        rig.Step(40);
        Assert.False(Help.tutgameobj.ActiveSelf);
    }

    public void Dispose()
    {
        rig.Dispose();
        StaticState.Reset();
    }
}
