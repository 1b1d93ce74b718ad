namespace Hillrail.Persistence;

public static partial class SaveLoadManager
{
    private const string FirstStartKey = "FirstStart";
    private const string OldUserRewardedKey = "OldUserRewarded";

    /// <summary>True until the first start has been completed.</summary>
    public static bool IsFirstStart() => Store.GetInt(FirstStartKey) == 0;

    /// <summary>Marks the first start as completed.</summary>
    public static void EndFirstStart() => Store.SetInt(FirstStartKey, 1);

    /// <summary>Settles the returning-player offer: at the first start, or once the player has chosen.</summary>
    public static void SetOldUserReward() => Store.SetInt(OldUserRewardedKey, 1);

    /// <summary>1 once the returning-player offer is settled; 0 opens it at the next start.</summary>
    public static int GetOldUserReward() => Store.GetInt(OldUserRewardedKey);
}
