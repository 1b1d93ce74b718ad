using Hillrail.Core;
using Hillrail.Engine.Services;

namespace Hillrail.Services;

/// <summary>
/// Which bus event becomes which analytics event, with which parameters read from the event's payload. Texts are cut
/// to <see cref="MaxTextLength"/> characters, so an exception's whole trace never leaves the game.
/// </summary>
public static class AnalyticsTable
{
    /// <summary>The longest text parameter sent.</summary>
    public const int MaxTextLength = 100;

    /// <summary>The bus events forwarded.</summary>
    public static readonly EventList[] Forwarded =
    [
        EventList.OnAdsPlayed, EventList.OnAdsClosed, EventList.OnSkillLvlUp, EventList.OnEngineerLvlUp,
        EventList.OnCartLvlUp, EventList.onEngineLvlUp, EventList.OnTracksLvlUp, EventList.OnBossTrackComplete,
        EventList.OnBossTrackFail, EventList.onFinalBossTrackComplete, EventList.OnCarAdd, EventList.OnEngineAdd,
        EventList.OnlevelUp, EventList.OnPrestigeLvlUp, EventList.OnStageReset, EventList.OnStartFaliure,
    ];

    /// <summary>The analytics event for a post of <paramref name="forwarded"/> carrying <paramref name="d"/>.</summary>
    public static AnalyticsEntry For(EventList forwarded, EventArgsData d) => forwarded switch
    {
        EventList.OnAdsPlayed => new("ads_start", [("adsMenu", Text(d))]),
        EventList.OnAdsClosed => new("ads_close", [("adsMenu", Text(d))]),
        EventList.OnSkillLvlUp => NameAndLevel("skill_levelup", d),
        EventList.OnEngineerLvlUp => NameAndLevel("engineer_levelup", d),
        EventList.OnCartLvlUp => new("cart_levelup", [("level", d._int)]),
        EventList.onEngineLvlUp => new("train_levelup", [("level", d._int)]),
        EventList.OnTracksLvlUp => new("tracks_levelup", [("level", d._int)]),
        EventList.OnBossTrackComplete => NameAndLevel("boss_level_complete", d),
        EventList.OnBossTrackFail => NameAndLevel("boss_failed", d),
        EventList.onFinalBossTrackComplete => NameAndLevel("final_boss_level_complete", d),
        EventList.OnCarAdd => new("car_add", [Cost(d)]),
        EventList.OnEngineAdd => new("engine_add", [Cost(d)]),
        EventList.OnlevelUp => NameAndLevel("stage_lvlup", d),
        EventList.OnPrestigeLvlUp => NameAndLevel("prestigelvlup", d),
        EventList.OnStageReset => NameAndLevel("stage_lvlup", d),
        EventList.OnStartFaliure => new("start_failed", [("name", Text(d))]),
        _ => throw new ArgumentOutOfRangeException(nameof(forwarded), forwarded, "This event is not forwarded to analytics."),
    };

    private static AnalyticsEntry NameAndLevel(string name, EventArgsData d) => new(name, [("name", Text(d)), ("level", d._int)]);

    private static AnalyticsParameter Cost(EventArgsData d) => (d._bool ? "goldCost" : "gemCost", d._int);

    private static string Text(EventArgsData d)
    {
        var text = d._string ?? "";
        return text.Length <= MaxTextLength ? text : text[..MaxTextLength];
    }
}
