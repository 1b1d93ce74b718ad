using Hillrail.Core;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Levels;
using Hillrail.Persistence;
using Hillrail.Talents;
using Hillrail.Talents.Screens;
using Microsoft.Xna.Framework;

namespace Hillrail.Autoplay;

// The talent visit: after a trip, when a shown talent can be bought, open the talent menu from its button, buy what
// the purse allows row by row (gem prices confirmed in the shared dialog when it asks), and close the menu. Gold
// goes to the train first: a talent priced in gold is bought only while it costs a small share of the gold held.
public sealed partial class AutoPlayer
{
    /// <summary>The largest share of the gold held that a talent priced in gold may cost.</summary>
    public const float TalentGoldShare = 0.25f;

    /// <summary>Levels bought at most in one visit.</summary>
    public const int MaxTalentLevelsPerVisit = 30;

    /// <summary>Frames the player looks the menu over before buying, as a player reads the rows.</summary>
    public const int TalentReadFrames = 300;

    private const string TalentVisitName = "talent visit";

    private int talentTripSeen = -1;

    private static TalentMenuUI Talents => TalentMenuUI.Instance;

    /// <summary>Talent levels bought so far.</summary>
    public int TalentLevelsBought { get; private set; }

    // Once per trip, when nothing else is under way and no boss level's clock is running, a talent that can be bought
    // calls for a visit.
    private void PlanTalentVisit()
    {
        if (sequence is { State: AutoSequenceState.Running } || talentTripSeen == tripsSeen || LvlMgr.Instance.isOnUnfinishedBosslvl())
            return;
        talentTripSeen = tripsSeen;
        if (NextTalent() is not null && ScriptedPointer.CanReach(UI.Instance.m_talents_btn))
            Run(TalentVisitName, TalentVisit());
    }

    private IEnumerable<AutoStep> TalentVisit()
    {
        yield return Press("open the talent menu", () => UI.Instance.m_talents_btn, () => Talents.IsOpen, PressFrames);
        var read = 0;
        yield return AutoStep.Wait("look the talents over", () => ++read > TalentReadFrames, TalentReadFrames + SettleFrames);
        for (var bought = 0; bought < MaxTalentLevelsPerVisit && NextTalent() is { } row; bought++)
        {
            Log("autoplay: buying talent " + row.assignedTalent!.id + " level " + (row.assignedTalent.Level + 1));
            foreach (var step in BuyTalent(row))
                yield return step;
        }
        if (IsMessageOpen())
            yield return Press("dismiss the message", () => InfoConfirmMenu.Instance.BTN_OK, () => !IsMessageOpen(), PressFrames);
        yield return Press("close the talent menu", () => Talents.closeBtn, () => !Talents.IsOpen, PressFrames);
    }

    // The shown row with the cheapest next level the purse covers as this player spends, so the gems go round.
    private static TalentMenuElement? NextTalent() =>
        Talents.talentItems.Where(row => row.GameObject.ActiveSelf && row.assignedTalent is { } t && WouldBuy(t))
            .MinBy(row => NextPrice(row.assignedTalent!).amount);

    private static CurrencyAmount NextPrice(TalentBase talent) =>
        talent.IsUnlocked ? talent.GetUpgradeCost() : new CurrencyAmount(talent.unlockCurrencyCost.type, talent.GetUnlockCost());

    private static bool WouldBuy(TalentBase talent)
    {
        if (talent.CanUnlock())
            return Sensible(NextPrice(talent));
        return talent.CanUpgrade() && Sensible(NextPrice(talent));
    }

    private static bool Sensible(CurrencyAmount price) =>
        price.type != CurrencyType.Gold || price.amount <= Utility.player_gold * TalentGoldShare;

    private IEnumerable<AutoStep> BuyTalent(TalentMenuElement row)
    {
        var talent = row.assignedTalent!;
        var level = talent.Level;
        foreach (var step in RevealRow(row))
            yield return step;
        if (row.talentState == TalentMenuElement.TalentState.UNLOCKED)
            yield return Press("select " + talent.id + " for upgrading", () => row.unlockBtn,
                () => row.talentState == TalentMenuElement.TalentState.RDYTOUPGRADE, PressFrames);
        var buy = row.talentState == TalentMenuElement.TalentState.LOCKED ? row.unlockBtn : row.upgradeBtn;
        yield return Press("buy " + talent.id, () => buy, () => talent.Level > level || IsMessageOpen(), PressFrames);
        if (talent.Level == level && IsMessageOpen())
            yield return Press("confirm the gems for " + talent.id, () => InfoConfirmMenu.Instance.BTN_OK, () => talent.Level > level, PressFrames);
        if (talent.Level > level)
            TalentLevelsBought++;
    }

    // A row out of the list's view is dragged towards its middle until its buttons can be pressed.
    private IEnumerable<AutoStep> RevealRow(TalentMenuElement row)
    {
        for (var drag = 0; drag < MaxDrags && !ScriptedPointer.CanReach(RowButton(row)) && Talents.scrollView is { } list; drag++)
        {
            var settled = 0;
            yield return new AutoStep("scroll to talent " + row.assignedTalent!.id, () => Pointer.TryDragScrollVertically(list, ListDragTowards(list, row)),
                () => !Pointer.Busy && ++settled > SettleFrames, DragFrames);
        }
    }

    private static Selectable? RowButton(TalentMenuElement row) =>
        row.talentState == TalentMenuElement.TalentState.RDYTOUPGRADE ? row.upgradeBtn : row.unlockBtn;

    // Window pixels to drag the list by to bring the row towards its middle: dragging up shows later rows.
    private static float ListDragTowards(ScrollRect list, TalentMenuElement row)
    {
        if (list.RectTransform.Canvas is not { } canvas)
            return 0f;
        var view = list.RectTransform.WorldRect;
        var middle = canvas.CanvasToWindow(view.Center).Y;
        var at = canvas.CanvasToWindow(RectTransform.Of(row.GameObject).WorldRect.Center).Y;
        var longest = canvas.CanvasToWindow(new Vector2(0f, view.Height * LongestStripDrag)).Y - canvas.CanvasToWindow(Vector2.Zero).Y;
        return Math.Clamp(middle - at, -longest, longest);
    }
}
