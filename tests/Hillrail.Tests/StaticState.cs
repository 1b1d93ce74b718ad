using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Services;
using Hillrail.Talents;

namespace Hillrail.Tests;

/// <summary>Puts the game's process-wide state (the shared game state, the event bus and the wallet) back to a fresh start.</summary>
public static class StaticState
{
    public static void Reset()
    {
        Utility.ResetForTests();
        EventManager.ResetForTests();
        Wallet.ResetForTests();
        TalentUtils.ResetForTests();
        ScoreManager.GameScore = 0;
        RateApp.ResetForTests();
        StoreReviewPrompt.ResetForTests();
    }
}
