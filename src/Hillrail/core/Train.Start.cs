/*
 * Takes the game from a freshly loaded scene to a running train when the scene calls Start. World
 * and save data load first, because later steps read gameData and the selected world; stations,
 * train, managers and counters follow, and the skin screens come last. The steps share state
 * mostly through singletons, Utility and the train's own fields, so moving one earlier can make it
 * read something not yet set. An exception in any step skips the rest and goes to FailStart, which
 * holds back saving and tells the player.
 */
using Hillrail.Economy;
using Hillrail.Engineers;
using Hillrail.Garage;
using Hillrail.Levels;
using Hillrail.Levels.Screens;
using Hillrail.Meta;
using Hillrail.Persistence;
using Hillrail.Rewards;
using Hillrail.Skins;
using Hillrail.Talents.Screens;

namespace Hillrail.Core;

// The start routine: builds the game state once, in a fixed order, when the game scene starts.
public sealed partial class Train
{
    private const int EngineLevels = 10;

    protected override void Start()
    {
        try
        {
            RunStartSteps();
        }
        catch (Exception e)
        {
            // Whatever was built so far stays; the rest of the start is skipped and reported.
            FailStart(e);
        }
    }

    private void RunStartSteps()
    {
        LvlAutoSelectUI.Instance.Hide();
        LoadWorldsAndSave();
        InitSkinsAndTalents();
        Utility.CanBuyWithGems = true;
        // Ten entries, each starting at 1.
        EngineResourceCount = Enumerable.Repeat(1, EngineLevels).ToArray();
        StatsManager.instance.LoadStats();
        ScoreManager.LoadScore(UI.Instance.score_txt);
        Utility.ApplyGameFrameRate();
        CoinManager.Instance.initGoldCoinPool();
        LoadCurrencies();
        // The same pairing as FaceTowardsB, set before the train is built so that a departure
        // station is known by then.
        DestStation = StationB;
        DepartStation = StationA;
        Utility.TapResetTime = TimeSpan.FromMilliseconds(200);
        // Read once and passed on, so the welcome and the train building act on the same answer.
        var firstStart = SaveLoadManager.IsFirstStart();
        WelcomePlayer(firstStart);
        BuildTrain(firstStart);
        InitManagers();
        GrantOfflineXP();
        SetUpPhysics();
        RefreshCounters();
        // A failure before this point leaves the scene covered, which is why ShowStartFailure
        // fades it out too.
        SceneFader.Instance.SceneFadeOut();
        TrainSoundManager.Instance.InitTrackSound();
        RecordHighestLevels();
        InitSkinScreens();
    }

    private static void LoadWorldsAndSave()
    {
        var data = DataManager.Instance;
        data.LoadWorlds();
        data.LoadGameData();
        // Resetting the train and listing assigned engineers both go through the selected world,
        // so one must be chosen before the train is built.
        data.SelectWorld(0);
    }

    private static void InitSkinsAndTalents()
    {
        var save = DataManager.Instance.gameData;
        save.InitSkins();
        save.InitTalents();
        TalentMenuUI.Instance.InitTalentMenu();
    }

    private static void LoadCurrencies()
    {
        Utility.SelectedLevel = SaveLoadManager.LoadSelectedLevel();
        Wallet.Instance.Load();
    }

    // A new player never gets the offer made once to the players of the old version.
    private static void WelcomePlayer(bool firstStart)
    {
        if (firstStart)
        {
            SaveLoadManager.SetOldUserReward();
            return;
        }
        SaveLoadManager.ResetLevelSeeds();
        // The setter is handed over as a callback, not called here.
        if (SaveLoadManager.GetOldUserReward() == 0)
            UIPrestigeMenu.Instance.DoShow(UIPrestigeMenu.PrestigeType.OLDUSER, SaveLoadManager.SetOldUserReward);
    }

    private static void InitManagers()
    {
        TutorialManager.Instance.Init();
        LvlMgr.Instance.Init();
        EngineerMgr.Instance.Init();
        SkillHotbarMgr.Instance.InitSkillsMgr();
    }

    private void SetUpPhysics()
    {
        pixelRatio = MainCamera.UnitsPerPixel;
        // The vehicles share one material: without friction the hinges alone pull the train over the hills.
        if (TrainCars.Count > 0 && TrainCars[0].my_boxcollider?.SharedMaterial is { } material)
            material.Friction = 0f;
    }

    /// <summary>
    /// Needs the finished vehicle lists: with one engine and two cars, CarCount becomes 2 and
    /// EngineCount 1, as engines are not counted as cars.
    /// </summary>
    private void RefreshCounters()
    {
        UI.Instance.RefreshPlayerGold();
        UI.Instance.RefreshPlayerGems();
        Utility.CarCount = TrainCarsOnly.Count;
        Utility.EngineCount = TrainEngines.Count;
    }

    private static void InitSkinScreens()
    {
        UISkinMenu.Instance.InitSkinMenu();
        UISkinPackMenu.Instance.RefreshCountIndicator();
        UISkinMenu.Instance.RefreshBadge();
        UIShopMainMenu.Instance.Init();
        UIShopMainMenu.Instance.ShowDailyRewardsNotice();
        SkillHotbarMgr.Instance.RefreshLvlUpSkillCount();
        DataManager.Instance.gameData.RecoverEngineSkins();
    }
}
