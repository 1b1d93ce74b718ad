/*
 * Assembles the playable scene as an iterator that yields its progress from 0 to 1, so the loading
 * screen can draw between the steps. Objects that others refer to come first: camera, terrain,
 * stations and the manager and menu components, then the screens that are built around them, and
 * the train last. References are passed by hand, as arguments to the screen builders or as fields
 * of the train, so the order in Build follows from who needs whom. The yielded values must keep
 * rising, because they drive the load bar.
 */
using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Physics;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Engineers;
using Hillrail.Engineers.Screens;
using Hillrail.Garage;
using Hillrail.Levels;
using Hillrail.Levels.Screens;
using Hillrail.Meta;
using Hillrail.Rewards;
using Hillrail.Rewards.Screens;
using Hillrail.Services;
using Hillrail.Services.Screens;
using Hillrail.Settings;
using Hillrail.Skins;
using Hillrail.Talents.Screens;
using Microsoft.Xna.Framework;

namespace Hillrail.Startup;

/// <summary>
/// The game scene, built a piece per frame while the loading screen counts: the camera, the scenery, the terrain and the stations, the managers,
/// the menus, the main screen and finally the train, whose start routine then builds the game state.
/// </summary>
public sealed class MainScene : ISceneBuilder
{
    /// <summary>The name the scene is registered under.</summary>
    public const string Name = "Main";

    /// <summary>
    /// The stations stand at -9 and 9, mirrored about the origin, so this one number sets the
    /// distance between them.
    /// </summary>
    private const float StationX = 9f;

    private const int MaxEngines = Train.MaxEnginesEver;
    /// <summary>
    /// Deep enough that the level camera, which starts at a height of 1.5, does not show the garage
    /// while the train runs.
    /// </summary>
    private const float GarageY = -50f;
    private const float LevelCameraSize = Train.LevelCameraSize;

    /// <summary>
    /// Used for both stations. The width of 0.2 fixes the arrival point closely, while the height
    /// of 8 lets vehicles of differing heights touch it.
    /// </summary>
    private static readonly Vector2 StationTriggerSize = new(0.2f, 8f);

    // The scenery takes most of the build; the managers, menus, main screen and train the rest.
    private const float SceneryShare = 0.7f;

    /// <summary>
    /// The body first runs when the result is enumerated, and each yield ends one step. Work
    /// between two yields happens in one go, so a slow addition there holds up the loading screen.
    /// </summary>
    public IEnumerable<float> Build(Scene scene)
    {
        // Comes before the first object is made, so whatever the components below read from the
        // clock, they read after the restore.
        ClockMark.Restore(scene.Runtime);
        // This one camera is shared: the landscape, the terrain and the train are all given it.
        var camera = scene.CreateGameObject("Main Camera", new Vector2(0f, 1.5f))
            .AddComponent(new Camera { OrthographicSize = LevelCameraSize, BackgroundColor = Palette.SkyBottom });
        // Scales the landscape's count of finished pieces to its share of the bar: halfway through
        // gives 0.35, and the full count gives 0.7, just below the 0.8 that follows.
        foreach (var built in Landscape.Build(scene, camera))
            yield return built * SceneryShare / Landscape.Pieces;
        var terrain = Terrain(scene, camera);
        var stationA = Station(scene, "StationA", "A", -StationX);
        var stationB = Station(scene, "StationB", "B", StationX);
        var garage = GarageStation(scene);
        // Kept because the level and boss screens need this parent; the managers therefore have to
        // exist before those screens are built.
        var managers = AddManagers(scene);
        yield return 0.8f;
        // The prestige and reset screens look to this parent, so the menu components are created
        // ahead of the visible screens.
        var menus = AddMenus(scene);
        // The screens below hang from this canvas, and several fetch its UI component with no null
        // check, so MainScreen.Build has to have added one.
        var ui = MainScreen.Build(scene);
        LevelScreen.Build(scene, ui.Transform, managers);
        TalentScreen.BuildAutoClicker(scene, ui.Transform);
        MainScreenLayout.Attach(ui);
        EngineersScreen.Build(scene, ui.GameObject.GetComponent<UI>()!);
        GarageScreen.Build(scene, ui.Transform);
        MainScreen.BuildStatsMenu(scene, ui);
        TalentScreen.Build(scene, ui);
        ReturnScreen.Build(scene, ui.Transform);
        BossScreen.Build(scene, ui.Transform, managers);
        PrestigeScreen.Build(scene, ui.Transform, menus);
        ResetScreen.Build(scene, ui.Transform, menus);
        SettingsScreen.Build(scene, ui);
        SkinMenuScreen.Build(scene, ui.Transform);
        SkinPackScreen.Build(scene, ui.Transform, ui.GameObject.GetComponent<UI>()!);
        ShopScreen.Build(scene, ui.Transform, ui.GameObject.GetComponent<UI>()!);
        DialogScreen.Build(scene, ui.Transform);
        ErrorScreen.Build(scene, ui.Transform);
        TutorialHelpScreen.Build(scene, ui.Transform);
        TutorialScreen.Build(scene, ui.Transform);
        yield return 0.9f;
        // Comes last since its fields point at objects from the earlier steps. No yield lies
        // between adding the component and filling its fields, so no step of the build ends with a
        // train that is only partly wired.
        var train = scene.CreateGameObject("Train").AddComponent<Train>();
        train.m_camera = camera;
        train.terrgen = terrain;
        train.StationA = stationA;
        train.StationB = stationB;
        train.GameStation = garage;
        train.MAX_ENGINES = MaxEngines;
        train.uiCanvas = ui;
        train.worldCanvas = scene.CreateGameObject("WorldCanvas").AddComponent<Canvas>();
        train.speedo = scene.CreateGameObject("Speedo");
        train.speedo.AddComponent<Speedo>();
        yield return 1f;
    }

    // The track starts at the origin; the level build shapes it and scatters plants, bushes, rocks and posts along it.
    private static TerrainDisplayer Terrain(Scene scene, Camera camera)
    {
        var terrain = scene.CreateGameObject("Terrain").AddComponent<TerrainDisplayer>();
        terrain.ViewCamera = camera;
        // Spacing is a range for the gap to the next item of that kind. Equal limits, as for the
        // posts, give an even row at every 10 units; plants vary between 2 and 6.
        terrain.PrefabRules.AddRange(
        [
            new DecorationRule { Kind = DecorationKind.Plant, MinSpacing = 2f, MaxSpacing = 6f },
            new DecorationRule { Kind = DecorationKind.Bush, MinSpacing = 4f, MaxSpacing = 10f },
            new DecorationRule { Kind = DecorationKind.Rock, MinSpacing = 6f, MaxSpacing = 14f, MinScale = 0.6f, MaxScale = 1f },
            new DecorationRule { Kind = DecorationKind.Post, MinSpacing = 10f, MaxSpacing = 10f, MinScale = 1f, MaxScale = 1f },
        ]);
        return terrain;
    }

    // A station is drawn with its letter; a thin, tall trigger at its middle tells an arriving vehicle it is there.
    private static GameObject Station(Scene scene, string name, string letter, float x)
    {
        var station = scene.CreateGameObject(name, new Vector2(x, 0f));
        station.AddComponent(new StationView { Letter = letter });
        var trigger = station.AddComponent<BoxCollider2D>();
        trigger.IsTrigger = true;
        trigger.Size = StationTriggerSize;
        // Lifts the centre to 8 / 2 - 1 = 3, so the trigger reaches from 1 below the station's
        // origin to 7 above it.
        trigger.Offset = new Vector2(0f, StationTriggerSize.Y / 2f - 1f);
        return station;
    }

    // The garage stands far below the line, out of the level's sight: its floor is flat and solid.
    private static GameObject GarageStation(Scene scene)
    {
        var station = scene.CreateGameObject("GameStation", new Vector2(0f, GarageY));
        // Shares the layer of the level's track, so that whatever picks out the ground by layer
        // finds the garage floor as well.
        station.Layer = TerrainDisplayer.TrackLayer;
        station.AddComponent<GarageBackdrop>();
        // Two points at the same height make a level floor. The height is the train's own
        // constant, which keeps the floor and the train's idea of it in step.
        station.AddComponent<EdgeCollider2D>().SetPoints(
            [new(GarageBackdrop.FromX, Train.GarageFloorY), new(GarageBackdrop.ToX, Train.GarageFloorY)]);
        return station;
    }

    /// <summary>
    /// Each manager gets an object of its own under one parent, so one can be switched off alone.
    /// The run summary relies on this: it reads whether the BossLevel object is active to tell a
    /// running boss fight from a shown result.
    /// </summary>
    private static Transform AddManagers(Scene scene)
    {
        var root = scene.CreateGameObject("Managers").Transform;
        Add<DataManager>(scene, root);
        Add<StatsManager>(scene, root);
        Add<UISoundManager>(scene, root);
        Add<CoinManager>(scene, root);
        Add<FloatinTxtMgr>(scene, root);
        Add<LvlMgr>(scene, root);
        Add<LvlMgrUI>(scene, root);
        Add<LvlAutoSelectUI>(scene, root);
        Add<BossLevel>(scene, root);
        Add<LevelBg>(scene, root);
        Add<WeatherMgr>(scene, root);
        Add<SceneFader>(scene, root);
        Add<TrainSoundManager>(scene, root);
        Add<TutorialManager>(scene, root);
        Add<TrainSpawnManager>(scene, root);
        Add<PeriodicSave>(scene, root);
        Add<FirebaseAnalyticsAPI>(scene, root);
        return root;
    }

    /// <summary>
    /// Holds only the components behind the menus, one object each; what the player sees of them is
    /// made later by the screen builders.
    /// </summary>
    private static Transform AddMenus(Scene scene)
    {
        var root = scene.CreateGameObject("Menus").Transform;
        Add<EngineerMgr>(scene, root);
        Add<SkillHotbarMgr>(scene, root);
        Add<TalentMenuUI>(scene, root);
        Add<UISkinMenu>(scene, root);
        Add<UISkinPackMenu>(scene, root);
        Add<UIShopMainMenu>(scene, root);
        Add<UIPrestigeMenu>(scene, root);
        Add<UIResetGame>(scene, root);
        return root;
    }

    /// <summary>
    /// Names the object after its component type, for example "LvlMgr", so renaming a class also
    /// renames its object in the scene.
    /// </summary>
    private static T Add<T>(Scene scene, Transform root) where T : Component, new() =>
        scene.CreateGameObject(typeof(T).Name, root).AddComponent<T>();
}
