namespace Hillrail.Core;

/// <summary>
/// The game's events, one bus channel each. The numbers are fixed: 2 to 4 carry what the records tell the screens,
/// <see cref="EventsCount"/> is the number of channels and <see cref="NoEvent"/> marks a payload not yet posted.
/// </summary>
public enum EventList
{
    OnGameStart = 0,
    OnGameExit = 1,

    /// <summary>The wallet changed the gold or the gems (sender: the wallet; its own payload, see <see cref="Economy.Wallet"/>).</summary>
    OnWalletChanged = 2,

    /// <summary>
    /// A car's or an engine's record changed what the garage shows of the train (sender: the record). A payload's
    /// <c>_gameObject</c> names the one vehicle whose card alone is redrawn; without a payload every card is.
    /// </summary>
    OnVehicleRecordChanged = 3,

    /// <summary>A purchase bound to the gem confirmation dialog has run (sender: the record); the dialog lets go of it.</summary>
    OnGemPurchaseDone = 4,

    OnAdsPlayed = 5,
    OnAdsClosed = 6,
    OnSkillLvlUp = 7,
    OnEngineerLvlUp = 8,
    OnCartLvlUp = 9,
    onEngineLvlUp = 10,
    OnTracksLvlUp = 11,
    OnBossTrackComplete = 12,
    OnBossTrackFail = 13,
    onFinalBossTrackComplete = 14,
    OnCarAdd = 15,
    OnEngineAdd = 16,
    OnEnterGarage = 17,
    OnEnterWorld = 18,
    GainGold = 19,
    GainGems = 20,
    OnEngineUpdateCompleteRdy = 21,
    OnEngineerLvlUpRdy = 22,
    OnlevelUp = 23,
    OnPrestigeLvlUp = 24,
    OnStageReset = 25,
    OnStartFaliure = 26,
    EventsCount = 27,
    NoEvent = 28,
}
