namespace Hillrail.Core;

/// <summary>
/// The game's events, one bus channel each. The numbers are fixed: gaps (2 to 4) are not used by the game,
/// <see cref="EventsCount"/> is the number of channels and <see cref="NoEvent"/> marks a payload not yet posted.
/// </summary>
public enum EventList
{
    OnGameStart = 0,
    OnGameExit = 1,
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
