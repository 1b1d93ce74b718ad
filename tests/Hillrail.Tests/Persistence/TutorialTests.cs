/*
 * Checks that tutorial progress written through SaveLoadManager lands under the expected store
 * keys and reads back through its getters. Each test begins with the marks unset, sets one at a
 * time and confirms that its neighbour stays unset.
 */
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class TutorialTests : SettingsStoreTest
{
    [Fact]
    public void TutorialPhase_IsZeroUntilCompleted()
    {
        Assert.Equal(0, SaveLoadManager.GetTutorialPhase(2));

        SaveLoadManager.SaveTutorialPhase(2);

        Assert.Equal(1, Store.GetInt("Phase_2_completed"));
        Assert.Equal(1, SaveLoadManager.GetTutorialPhase(2));
        // Phase 3 still reads 0, so the mark belongs to one phase number and finishing a phase
        // does not complete the next.
        Assert.Equal(0, SaveLoadManager.GetTutorialPhase(3));
    }

    [Fact]
    public void HelpViewer_IsMarkedShownSeparatelyForEachTime()
    {
        Assert.False(SaveLoadManager.IsTutorialOpened() || SaveLoadManager.IsTutorialOpenedGarage());

        SaveLoadManager.SetTutorialOpened();
        Assert.Equal(1, Store.GetInt("Tutorial_opened"));
        Assert.False(SaveLoadManager.IsTutorialOpenedGarage());

        SaveLoadManager.SetTutorialOpenedGarage();
        Assert.Equal(1, Store.GetInt("Tutorial_opened_garage"));
        Assert.True(SaveLoadManager.IsTutorialOpened() && SaveLoadManager.IsTutorialOpenedGarage());
    }
}
