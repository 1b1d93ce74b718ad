/*
 * Decides what an engineer row's action button shows and does, and opens the detail popups for
 * bonuses and skills. SetUpdateButtons picks a state from the engineer's flags and passes it to
 * SetUnlockBtnType, which draws it and, for the states labelled with a word, stores it in
 * BTN_TYPE. Unlock reads BTN_TYPE back, so a press follows what was last stored there. The free
 * and the paid unlock meet in BecomeUnlocked, which changes the engineer's data, redraws the row
 * and saves.
 */
using System.Globalization;
using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Settings;

namespace Hillrail.Engineers;

// The row's one action button: assign to the engine the menu was opened for, remove, confirm a level-up, or unlock
// (free once the level is reached, for gems before).
public partial class EngineerElement
{
    /// <summary>
    /// Indexed by bonus id, so the order must match StatIcons, the values array in StatText and
    /// that method's switch.
    /// </summary>
    private static readonly string[] StatTitles = ["Passive speed ", "Tap speed ", "Extra gold ", "Timed level "];
    private static readonly IconKind[] StatIcons = [IconKind.Speedo, IconKind.Tap, IconKind.Coin, IconKind.Clock];
    private const string MayIncrease = "\n\n<color=grey>This may increase as the engineer levels up.</color>";

    /// <summary>Chooses the button for the menu opened for <paramref name="engine"/> (or none) and draws it.</summary>
    public void SetUpdateButtons(EngineData? engine)
    {
        // Kept because BecomeUnlocked and ConfirmLevelUp choose the button again later, without
        // being passed the engine.
        SelectedEngine = engine;
        UpdateXPBar();
        // Order matters: a waiting level-up outranks Remove, so an assigned engineer must level up
        // first. For a locked one with unlocks_at 50 and highest level 1, no stage resets give 1 ×
        // 1 < 50, hence the gem price; one reset gives 1 × 101, hence the free unlock.
        if (_data.is_unlocked && _data.lvl_up)
            SetUnlockBtnType(_BTNTYPE.LEVLEUP);
        else if (_data.is_unlocked && _data.is_assigned)
        {
            SetUnlockBtnType(_BTNTYPE.UNASSIGN);
            // An engineer assigned to a different engine still gets Remove, but its row is not
            // highlighted.
            if (engine?.m_engineer == _data)
                _parent?.Highlight(this);
        }
        else if (_data.is_unlocked)
            SetUnlockBtnType(engine is not null ? _BTNTYPE.ASSIGN : _BTNTYPE.HIDDEN);
        else
            SetUnlockBtnType(IsFreeUnlockAhead() ? _BTNTYPE.UNLOCKWITHGEMS : _BTNTYPE.UNLOCK);
    }

    /// <summary>Draws the button as <paramref name="type"/>; the gem-priced look keeps the number of a row never given another.</summary>
    public void SetUnlockBtnType(_BTNTYPE type)
    {
        // Clears the tint RefreshCurrencyTextColor leaves on an unaffordable price, since the same
        // text also carries the word labels.
        if (UnlockCostTxt is not null)
            UnlockCostTxt.Color = Microsoft.Xna.Framework.Color.White;
        var button = UnlockBTN?.GameObject;
        GemIcon?.SetActive(false);
        // These two cases return early, leaving BTN_TYPE and SelectorIcon as they were. A row
        // never given another type therefore holds 0, which Unlock sends to GemUnlock.
        switch (type)
        {
            case _BTNTYPE.HIDDEN:
                button?.SetActive(false);
                noticemarker?.SetActive(false);
                return;
            case _BTNTYPE.UNLOCKWITHGEMS:
                UnlockCostTxt?.SetText(_data.unlock_diamond_cost.ToString(CultureInfo.InvariantCulture));
                button?.SetActive(Utility.CanBuyWithGems);
                GemIcon?.SetActive(true);
                RefreshCurrencyTextColor();
                return;
        }
        button?.SetActive(true);
        UnlockCostTxt?.SetText(type switch
        {
            _BTNTYPE.ASSIGN => "Assign",
            _BTNTYPE.UNASSIGN => "Remove",
            _BTNTYPE.LEVLEUP => "<color=green>Level Up!</color>",
            _ => "Unlock",
        });
        SelectorIcon?.SetActive(type == _BTNTYPE.UNASSIGN);
        noticemarker?.SetActive(type != _BTNTYPE.UNASSIGN);
        BTN_TYPE = (int)type;
    }

    /// <summary>The action button, by what it currently does.</summary>
    public void Unlock()
    {
        switch ((_BTNTYPE)BTN_TYPE)
        {
            case _BTNTYPE.ASSIGN: Assign(); break;
            case _BTNTYPE.UNASSIGN: Unassign(); break;
            case _BTNTYPE.LEVLEUP: LevelUp(); break;
            case _BTNTYPE.UNLOCK: FreeUnlock(); break;
            // Reached by 0 (HIDDEN), the number a gem-priced row normally carries.
            default: GemUnlock(); break;
        }
    }

    private void GemUnlock()
    {
        var sounds = UISoundManager.Instance;
        // Holding exactly the price is enough: at a cost of 50, 49 gems open the shop and 50 open
        // the confirmation.
        if (Utility.player_gems < _data.unlock_diamond_cost)
        {
            sounds.PlaySnd(UISoundManager._SndType.ERROR);
            UI.Instance.OpenShopMainMenu();
            return;
        }
        sounds.PlaySnd(UISoundManager._SndType.OPEN);
        var body = " \nDo you want to spend <color=green>" + _data.unlock_diamond_cost.ToString(CultureInfo.InvariantCulture)
            + " Gems</color> to unlock <color=green>" + _data.engineerName + "</color> ?";
        InfoConfirmMenu.Instance.ConfirmGemSpend("Finish Now", body, _data.unlock_diamond_cost, PurchaseUnlock);
    }

    /// <summary>Completes a gem unlock, checking the gems again at the moment of spending.</summary>
    public void PurchaseUnlock()
    {
        // Detached before the spend, so a failed spend also leaves no listener on the shared OK
        // button.
        InfoConfirmMenu.Instance.BTN_OK?.OnClick.RemoveListener(PurchaseUnlock);
        // On failure the engineer stays locked and nothing is saved.
        if (!Wallet.Instance.SpendGems(_data.unlock_diamond_cost))
            return;
        BecomeUnlocked();
        // The spend may have put other locked rows' prices out of reach; this row is skipped
        // because it is already unlocked.
        _parent?.RefreshCostColours();
        UI.Instance.ReArrangePanels();
    }

    private void FreeUnlock()
    {
        // Hidden before BecomeUnlocked, because that may draw Assign and switch the marker on
        // again.
        noticemarker?.SetActive(false);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.UNLOCK);
        BecomeUnlocked();
        GuidanceManager.instance?.HideGuidanceSys(GuidanceManager._GuidanceType.UNLOCKENGR);
        UI.Instance.ReArrangePanels();
    }

    private void BecomeUnlocked()
    {
        // Must precede SetUpdateButtons, which branches on this flag and would otherwise draw an
        // unlock button again.
        _data.is_unlocked = true;
        ShowUnlocked();
        SetUpdateButtons(SelectedEngine);
        SaveLoadManager.SaveEngineer(_data);
    }

    private void LevelUp()
    {
        // Cleared first, since ConfirmLevelUp redraws the button and may need the marker for
        // Assign.
        noticemarker?.SetActive(false);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.LVLUP);
        ConfirmLevelUp();
        GuidanceManager.instance?.HideGuidanceSys(GuidanceManager._GuidanceType.UNLOCKENGR);
    }

    /// <summary>Opens the details of bonus <paramref name="id"/> (0 passive speed, 1 tap speed, 2 gold, 3 boss timer).</summary>
    public void ShowEgrStats(int id)
    {
        if (id is < 0 or > 3)
            return;
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        // Recomputes the rounded fields that StatText reads, so the popup matches the current
        // level.
        SetBonuses();
        SkillDetails.Instance.ShowStatDetails(StatIcons[id], StatTitles[id], StatText(id));
    }

    /// <summary>The sentence of bonus <paramref name="id"/> with the row's rounded value.</summary>
    public string StatText(int id)
    {
        var name = "<color=green>" + _data.engineerName + "</color>";
        float[] values = [_bonus_passivespeed, _bonus_tapspeed, _bonus_gold, _bonus_time];
        // The colour tag opened here is closed after the percent sign in each sentence below. An
        // id outside 0 to 3 throws on this index, so the last arm only serves 3.
        var value = "<color=green>" + values[id].ToString(CultureInfo.InvariantCulture);
        return id switch
        {
            0 => name + " gives " + value + "%</color> to Trains' passive speed. " + MayIncrease,
            1 => name + " gives " + value + "%</color> to Trains' tap speed. " + MayIncrease,
            2 => name + " gives " + value + "%</color> gold bonus. " + MayIncrease,
            _ => name + " increases " + value + "%</color> of boss levels' timer. " + MayIncrease,
        };
    }

    /// <summary>Opens the details of the engineer's skill <paramref name="id"/> (1 to 3).</summary>
    public void SkillBtn(int id)
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        // Ids start at 1 while the array starts at 0, so skill 1 is entry 0. An absent skill opens
        // nothing, though the click has already sounded.
        if (id is < 1 or > 3 || SkillDefinitions[id - 1] is not { } definition)
            return;
        SkillDetails.Instance.ShowDetails(DataManager.Instance.selectedWorld.GetSkill(definition));
    }
}
