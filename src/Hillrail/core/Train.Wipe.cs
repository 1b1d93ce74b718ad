using Hillrail.Economy;
using Hillrail.Persistence;
using Hillrail.Talents;

namespace Hillrail.Core;

// The confirmed wipe of all progress.
public sealed partial class Train
{
    /// <summary>The start-up scene a wipe starts the game again from.</summary>
    public const string LoaderSceneName = "Loader";

    /// <summary>
    /// Wipes all progress: the talent bonuses, every key of the settings store and the save file; the gold and the
    /// gems are kept unless <paramref name="isGold"/> or <paramref name="isGems"/> says to wipe them too. The train
    /// stops at once, so nothing of this game is written again, and the game starts again from its loading scene.
    /// </summary>
    public void ResetAllEverything(bool isGold, bool isGems)
    {
        isTrainResetting = true;
        TalentUtils.ResetData();
        SaveLoadManager.DeleteAllKeys(isGold, isGems);
        DataManager.Instance.DeleteAll();
        Runtime.Scenes.LoadSceneAsync(LoaderSceneName);
    }
}
