using Hillrail.Economy;
using Hillrail.Persistence;
using Hillrail.Talents;

namespace Hillrail.Core;

// The confirmed wipe of all progress: the talents' bonuses go first, since they outlive the game scene, then every
// stored key and the save file; the start-up scene then loads the game anew.
public sealed partial class Train
{
    /// <summary>The start-up scene the wipe goes back to.</summary>
    public const string LoaderSceneName = "Loader";

    /// <summary>Wipes everything, keeping the gold unless <paramref name="isGold"/> and the gems unless <paramref name="isGems"/>, and restarts.</summary>
    public void ResetAllEverything(bool isGold, bool isGems)
    {
        TalentUtils.ResetData();
        SaveLoadManager.DeleteAllKeys(isGold, isGems);
        DataManager.Instance.DeleteAll();
        Runtime.Scenes.LoadScene(LoaderSceneName);
    }
}
