/*
 * Plays the action bar in a started game: buying slots with gold or gems, filling them with
 * skills, and reading them back after a restart. The base class starts a fresh game for each test,
 * and its helpers seat an engineer in the first engine and buy slots. A skill is usable only while
 * its engineer is seated, so tests that need one call Seat before reading UsableItems. Restart
 * keeps the same store, so edits made to its keys beforehand are what the new game loads.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Engineers;
using Hillrail.Garage;
using static Hillrail.Engineers.HotButton.HOTBUTTONSTATE;

namespace Hillrail.Tests.Engineers;

public sealed class ActionBarTests : EngineerGameTest
{
    /// <summary>
    /// Only active slots count, so a hidden slot is left out whatever its state.
    /// </summary>
    private static IEnumerable<HotButton.HOTBUTTONSTATE> ShownSlots() =>
        Bar.HotBar_Buttons.Where(static s => s.GameObject.ActiveSelf).Select(static s => s.State);

    [Fact]
    public void WithNoSlotBought_TheBarShowsOneLockedSlot_AndTheFirstCosts250Gold()
    {
        Assert.Equal([LOCKED], ShownSlots());
        Assert.False(Bar.BTN_expand_img!.ActiveSelf);

        Wallet.Instance.CreditGold(250);
        Bar.UnlockSlot(false);

        Assert.Equal([NOSKILL, LOCKED], ShownSlots());
        // The balance is back to 0, and the prices now quoted are those of the second slot: 1500
        // gold or 250 gems.
        Assert.Equal((0f, 1500, 250), (Utility.player_gold, Bar.GetUnlockCost(false), Bar.GetUnlockCost(true)));
        Assert.Equal(1, Store.GetInt("HotbarUnlockedBtns"));
        Assert.True(Bar.BTN_expand_img.ActiveSelf);
    }

    [Fact]
    public void TheGoldCharged_IsThePriceOfTheSlotBeingBought()
    {
        // BuySlot credits exactly the price it then spends, so the balance is 0 again and the 1500
        // below pays for the second slot alone.
        BuySlot();
        Wallet.Instance.CreditGold(1500);

        Bar.UnlockSlot(false);

        Assert.Equal((2, 0f), (Bar.TOTAL_UNLOCKED_BUTTONS, Utility.player_gold));
    }

    [Fact]
    public void TooLittleGold_BuysNothing_AndSaysSo()
    {
        // One gold short of the first slot's 250.
        Wallet.Instance.CreditGold(249);

        Bar.UnlockSlot(false);

        Assert.Equal((0, 249f), (Bar.TOTAL_UNLOCKED_BUTTONS, Utility.player_gold));
        Assert.Equal(("Cannot unlock slot!", "Not enough gold!"), (InfoConfirmMenu.Instance.m_title!.Content, InfoConfirmMenu.Instance.m_txt!.Content));
    }

    [Fact]
    public void GemsSpentWhileTheConfirmationIsOpen_AreCheckedAgainWhenItIsConfirmed()
    {
        Wallet.Instance.CreditGems(50);
        Bar.UnlockSlot(true);
        // The gem purchase waits for the OK button. The first slot costs 50 gems, so the 30 left
        // here no longer cover it and confirming must neither charge nor unlock.
        Wallet.Instance.SpendGems(20);

        InfoConfirmMenu.Instance.BTN_OK!.OnClick.Invoke();

        Assert.Equal((0, 30), (Bar.TOTAL_UNLOCKED_BUTTONS, Utility.player_gems));
    }

    [Fact]
    public void ConfirmedGems_BuyTheSlot()
    {
        // 10 gems more than the price, so the remainder shows that 50 were taken.
        Wallet.Instance.CreditGems(60);
        Bar.UnlockSlot(true);

        InfoConfirmMenu.Instance.BTN_OK!.OnClick.Invoke();

        Assert.Equal((1, 10), (Bar.TOTAL_UNLOCKED_BUTTONS, Utility.player_gems));
    }

    [Fact]
    public void WithThreeSlotsBought_TheBarShowsThreeAndNoLockedOne()
    {
        for (var i = 0; i < 3; i++)
            BuySlot();

        // Three is the full bar, so no locked slot is left to offer.
        Assert.Equal([NOSKILL, NOSKILL, NOSKILL], ShownSlots());
    }

    /// <summary>
    /// The stored count is clamped to 0 to 3, so 7 loads as 3 and -2 as 0.
    /// </summary>
    [Theory]
    [InlineData(7, 3)]
    [InlineData(-2, 0)]
    public void AStoredSlotCountOutOfRange_IsHeldToTheBar(int stored, int bought)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("HotbarUnlockedBtns", stored);
        // No skill has position 99, so the slot must load empty.
        store.SetInt("HotButton0_SkillID_", 99);
        Start(store);

        Assert.Equal(bought, Bar.TOTAL_UNLOCKED_BUTTONS);
        Assert.All(Bar.HotBar_Buttons.Take(bought), static s => Assert.Null(s.assigned_skill));
    }

    [Fact]
    public void AStoredSlot_KeepsItsSkillByIdentity_WhateverPositionWasStoredBesideIt()
    {
        Seat(0);
        BuySlot();
        var menu = Bar.SkillMenu!.UsableItems();
        var gilded = menu.Single(static i => i._skill_data!._name == "Gilded Rails");
        Bar.HotBar_Buttons[0].AssignSkill(gilded._skill_data, 0, false, gilded._ID);
        // Overwrites the stored position after AssignSkill has saved the slot; the skill's
        // identity has to win over it on loading.
        Store.SetInt("HotButton0_SkillID_", 0);

        Restart();

        Assert.Equal("Gilded Rails", Bar.HotBar_Buttons[0].assigned_skill?._name);
        Assert.Equal(HotButton.STATUS_TYPE.ON_COOLDOWN, Bar.HotBar_Buttons[0].Status);
    }

    [Fact]
    public void AnOlderSave_NamesTheSkillByItsMenuPosition()
    {
        Seat(0);
        BuySlot();
        // Without the identity key, loading falls back to the position, here the second usable
        // skill.
        Store.DeleteKey("HotButton0_SkillRef");
        Store.SetInt("HotButton0_SkillID_", 1);

        Restart();

        Assert.Equal(Bar.SkillMenu!.UsableItems()[1]._skill_data, Bar.HotBar_Buttons[0].assigned_skill);
    }

    [Fact]
    public void AStoredSkillThatIsNoLongerUsable_LeavesItsSlotEmpty()
    {
        Seat(0);
        var slot = BuySlot();
        var item = Bar.SkillMenu!.UsableItems()[0];
        slot.AssignSkill(item._skill_data, 0, false, item._ID);
        // Empties the first engine in the save, so after the restart engineer 0 is not at work and
        // its skill is not usable.
        Store.SetInt("Car_0_engineer_ID", -1);

        Restart();

        Assert.Null(Bar.HotBar_Buttons[0].assigned_skill);
    }

    [Fact]
    public void AssigningTheEngineerElsewhere_EmptiesTheSlotsHoldingItsSkills()
    {
        Seat(0);
        var slot = BuySlot();
        var item = Bar.SkillMenu!.UsableItems()[0];
        slot.AssignSkill(item._skill_data, 0, false, item._ID);

        // Seat puts engineer 1 in the same first engine, which pushes out engineer 0 and so must
        // clear the slot holding its skill.
        Seat(1);

        Assert.Null(slot.assigned_skill);
        Assert.False(Row(0)._data.is_assigned);
        Assert.Equal((int)EngineerElement._BTNTYPE.ASSIGN, Row(0).BTN_TYPE);
        Assert.Same(Row(1)._data, FirstEngine.m_engineer);
    }

    [Fact]
    public void PickingASkillInTheMenu_ThenASlot_PutsItThereInCooldown()
    {
        Seat(0);
        var slot = BuySlot();
        // The menu is opened before its rows are read, since a row needs a skill before it can be
        // pressed.
        Bar.BTNEXpand_pressed();
        var row = Bar.SkillMenu!.SkillElements[1];

        row.ButtonPress();
        // Pressing the slot while a skill is picked places that skill, then clears the pick and
        // returns the row to USE.
        slot.BTNPressed();

        Assert.Equal(row._skill_data, slot.assigned_skill);
        Assert.Equal(HotButton.STATUS_TYPE.ON_COOLDOWN, slot.Status);
        Assert.Null(Bar.selectedSkillToUse);
        Assert.Equal(SkillItemElement.ELEMENT_STATE.USE, row.elementState);
    }
}
