using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Levels;
using Hillrail.Persistence;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// The level's world: building a level's track with its two stations, the switch between the level view and the
// station view, and the ground probe.
public sealed partial class Train
{
    /// <summary>The level view's half height in units: a train of a few vehicles and a good stretch of hills in sight.</summary>
    public const float LevelCameraSize = 9f;

    private const int StationAVertex = 9;
    private const int LevelsPerStage = 100;
    private const float StandHeight = 0.35f;
    private const float FallbackStationLift = 0.6f;
    private const float StationCameraSize = 3.8f;
    private const float CameraLift = 2.5f;
    private const float ProbeTop = 500f;
    private const float ProbeLength = 1000f;

    // The camera looks this far past a station, so the station and a vehicle waiting beside it stay in sight.
    private const float StationInView = 2.5f;

    /// <summary>The scene's terrain.</summary>
    public TerrainDisplayer? terrgen;

    /// <summary>The station scene the garage shows the train in.</summary>
    public GameObject? GameStation;

    /// <summary>Station A's vertex: always 9.</summary>
    public int VTX_A = StationAVertex;

    /// <summary>Station B's vertex, the level's destination.</summary>
    public int VTX_B;

    /// <summary>Track length from station A's vertex to station B's, both margins included.</summary>
    public float LevelDist;

    /// <summary>The heights vehicles stand at: x beside station A, y beside station B.</summary>
    public Vector2 StationY_AB;

    public float min_x;
    public float max_x;

    /// <summary>Where the level view put the camera last.</summary>
    public Vector3 tmp_cam_pos;

    private GameRandom? destinationRandom;

    private TerrainDisplayer Terrain => terrgen ?? throw new InvalidOperationException($"{nameof(Train)}.{nameof(terrgen)} is not set in the scene.");

    /// <summary>Builds level number <paramref name="level"/>: its track, both stations, the camera's limits; <paramref name="reset"/> puts the train back at station A.</summary>
    public void CreateWorldLevel(int level, bool reset)
    {
        VTX_A = StationAVertex;
        var effective = level + LevelsPerStage * SaveLoadManager.LoadPrestigeLvl(DataManager.Instance.selectedWorld.probabilityData.maxPrestigeLevel);
        VTX_B = ChooseDestination(level, TerrainDisplayer.FullLengthVertex(effective));
        var visible = Utility.isOnGarage ? Runtime.Screen.Width * 2f * LevelCameraSize / Runtime.Screen.Height : MainCamera.WorldWidth;
        Terrain.GenerateLevel(effective);
        PlaceStations(visible);
        var a = StationA!.Transform.Position.X;
        var b = StationB!.Transform.Position.X;
        var w = TrainCars.Count > 0 ? TrainCars[0].my_boxcollider?.Size.X ?? 0f : 0f;
        StationY_AB = new Vector2(GetRayCastY(a - w) + StandHeight, GetRayCastY(b + w) + StandHeight);
        LevelDist = Terrain.GetDist(VTX_A, VTX_B);
        SetCameraLimits();
        PlaceTrain(reset);
    }

    /// <summary>
    /// The camera's limits for the window as it is now: the view may reach a little past each station and no further,
    /// at any shape of window. A window resized or switched to the full screen gets its limits on the next frame.
    /// </summary>
    public void SetCameraLimits()
    {
        if (StationA is null || StationB is null)
            return;
        var half = Runtime.Screen.Width * LevelCameraSize / Runtime.Screen.Height - StationInView;
        min_x = StationA.Transform.Position.X + half;
        max_x = StationB.Transform.Position.X - half;
    }

    /// <summary>Switches to the level view: the bodies go back onto their vehicles and the camera follows the train.</summary>
    public void GenerateLevel()
    {
        GameStation?.SetActive(false);
        isOnStation = false;
        foreach (var vehicle in TrainCars)
        {
            if (vehicle.my_carbody is not { } body)
                continue;
            body.Transform.SetParent(vehicle.Transform, false);
            body.Transform.LocalPosition = Vector2.Zero;
            body.Transform.LocalRotation = 0f;
            body.Transform.LocalScale = Vector2.One;
        }
        MainCamera.OrthographicSize = LevelCameraSize;
        var anchor = FirstCar?.Transform.Position ?? DepartStation?.Transform.Position ?? Vector2.Zero;
        var x = Math.Clamp(anchor.X, min_x, Math.Max(min_x, max_x));
        tmp_cam_pos = new Vector3(x, anchor.Y + CameraLift, CameraZ);
        MainCamera.Transform.Position = new Vector2(tmp_cam_pos.X, tmp_cam_pos.Y);
    }

    /// <summary>Switches to the station view the garage shows: the camera looks at the middle of a longer train.</summary>
    public void GenerateStation()
    {
        GameStation?.SetActive(true);
        isOnStation = true;
        MainCamera.OrthographicSize = StationCameraSize;
        var k = Math.Min((TrainCars.Count - 1) / 2, 3);
        var x = TrainCars.Count > 0 ? TrainCars[Math.Max(k, 0)].BodyX : 0f;
        MainCamera.Transform.Position = new Vector2(x, GarageCameraY);
    }

    /// <summary>The ground's height at <paramref name="x"/>: a probe from high above that sees only the track layer; 0 when it finds no ground.</summary>
    public float GetRayCastY(float x)
    {
        var hit = Scene.Physics.Raycast(new Vector2(x, ProbeTop), -Vector2.UnitY, ProbeLength, 1 << TerrainDisplayer.TrackLayer);
        return hit?.Point.Y ?? 0f;
    }

    // A stored destination outside the stage's shortest and the level's full length is drawn again, as is a missing
    // one; the build that draws keeps the full length and leaves the drawn destination for the next build.
    private int ChooseDestination(int level, int fullLength)
    {
        var stored = SaveLoadManager.GetLevelSeed(level);
        var shortest = Equations.GetLevelDestPos(0) + StationAVertex;
        if (stored >= shortest && stored <= fullLength)
            return stored;
        destinationRandom ??= new GameRandom((ulong)Runtime.Clock.UtcNow.Ticks);
        SaveLoadManager.SaveLevelSeed(level, destinationRandom.Range(shortest, fullLength));
        return fullLength;
    }

    // Station B keeps at least one view's width plus nine units from the track's start, so both never share the screen.
    private void PlaceStations(float visible)
    {
        var a = Terrain.GetStationPosAt(VTX_A);
        StationA!.Transform.Position = new Vector2(a.X, a.Y);
        var b = Terrain.GetStationPosAt(VTX_B);
        var far = visible + StationAVertex;
        StationB!.Transform.Position = b.X - a.X < far
            ? new Vector2(far, GetRayCastY(far) + FallbackStationLift)
            : new Vector2(b.X, b.Y);
    }

    // A reset lines the train up at station A. A beginner's train sets off from there as if it had run 11 seconds
    // at speed 1; any other train continues from where it was saved, with the time since.
    private void PlaceTrain(bool reset)
    {
        if (reset)
        {
            LastTrainPos = 0f;
            LastTrainDirection = 1;
            ResetTrainPos();
            return;
        }
        if (!IsBeginner())
        {
            TrainSpawnManager.Instance.LoadTrainPos(0f);
            return;
        }
        ResetTrainPos();
        SaveLoadManager.SaveLastTrainPos(TrainCars[0].Transform.Position.X);
        var passive = MAXPASSIVE_SPEED;
        MAXPASSIVE_SPEED = 1f;
        TrainSpawnManager.Instance.LoadTrainPos(-1f);
        MAXPASSIVE_SPEED = passive;
    }

    private bool IsBeginner() =>
        Utility.SelectedLevel == 1 && SaveLoadManager.LoadMaxUnlockedLevel() == 1 && TrainCars.Count < 3;
}
