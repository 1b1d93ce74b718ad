using Hillrail.Levels;

namespace Hillrail.Autoplay;

// The boss level's result panel: a pass is collected, doubled first by the advertisement when it is offered; a
// failure is retried a few times, then the player steps back to earn and buy more before the next try.
public sealed partial class AutoPlayer
{
    /// <summary>Failures in a row of one boss level after which the player steps back instead of retrying.</summary>
    public const int RetriesBeforeBack = 2;

    /// <summary>Frames allowed for the advertisement to run and pay.</summary>
    public const int AdFrames = 900;

    /// <summary>Most trips the player stays back on the level before a failed boss level while it saves and buys.</summary>
    public const int LongestBossRest = 30;

    private int bossFailures;
    private int bossRestUntilTrip;
    private bool bossRestUntilPurchase;

    // After stepping back, the boss level waits until a garage visit has bought something, or the longest rest is over.
    private bool IsRestingFromBoss() => bossRestUntilPurchase && tripsSeen < bossRestUntilTrip;

    // True when the boss panel is up and a sequence was started to answer it.
    private bool AnswerBossPanel()
    {
        var boss = BossLevel.Instance;
        if (!boss.GameObject.ActiveSelf)
            return false;
        Run(boss.CollectBtn is { ActiveSelf: true } ? "collect the boss reward" : "answer the boss failure", BossAnswer(boss));
        return true;
    }

    private IEnumerable<AutoStep> BossAnswer(BossLevel boss)
    {
        if (boss.CollectBtn is { ActiveSelf: true })
        {
            bossFailures = 0;
            foreach (var step in CollectBoss(boss))
                yield return step;
            yield break;
        }
        bossFailures++;
        if (bossFailures > RetriesBeforeBack)
        {
            bossFailures = 0;
            bossRestUntilPurchase = true;
            bossRestUntilTrip = tripsSeen + LongestBossRest;
            yield return Press("step back from the boss level", () => Button(boss.BackBtn), () => !boss.GameObject.ActiveSelf, PressFrames);
            yield break;
        }
        yield return Press("retry the boss level", () => Button(boss.RetryBtn), () => !boss.GameObject.ActiveSelf, PressFrames);
    }

    private IEnumerable<AutoStep> CollectBoss(BossLevel boss)
    {
        if (boss.adBtnShown && boss.BTN_ads is { } ads)
            yield return Press("watch the boss advertisement", () => Settled(ads), () => boss.adWatchedSuccessfully || !boss.adBtnShown, AdFrames);
        yield return Press("collect the boss reward", () => Button(boss.CollectBtn), () => !boss.GameObject.ActiveSelf, PressFrames);
    }

    // The button pops in with an elastic overshoot; a player presses it once it holds still.
    private static Engine.UI.Button? Settled(Engine.UI.Button button) => button.Transform.LocalScale == Microsoft.Xna.Framework.Vector2.One ? button : null;

    private static Engine.UI.Button? Button(Engine.Scenes.GameObject? face) => face?.GetComponent<Engine.UI.Button>();
}
