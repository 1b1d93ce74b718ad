using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>
/// The train and the heart of the game scene: its start routine builds the game state in a fixed order, and its
/// frame routine polls the other managers once per rendered frame, some of them only every 8th or 32nd frame.
/// </summary>
public sealed partial class Train : SceneInstance<Train>
{
    /// <summary>The camera stands this high while the garage is open.</summary>
    private const float GarageCameraY = -49.25f;

    private const float CameraZ = -10f;

    /// <summary>Body variants of an engine at each engine level 1 to 10.</summary>
    public int[] EngineResourceCount = [];

    /// <summary>World units per screen pixel.</summary>
    public float pixelRatio;

    /// <summary>While set the frame routine does nothing at all.</summary>
    public bool isTrainResetting;

    /// <summary>The speedometer marker that follows the leading vehicle.</summary>
    public GameObject? speedo;

    public Canvas? uiCanvas;
    public Canvas? worldCanvas;

    /// <summary>The camera that films the train.</summary>
    public Camera? m_camera;

    public GameObject? StationA;
    public GameObject? StationB;
    public GameObject? DestStation;
    public GameObject? DepartStation;

    /// <summary>1 travelling towards B, −1 towards A.</summary>
    public int direction = 1;

    public int train_spawned_count;
    public BaseCar? recently_spawned;

    /// <summary>The last vehicle has arrived.</summary>
    public bool train_reached_dest = true;

    public int CarsAtStationA;
    public int CarsAtStationB;

    public bool pause_train_movement;

    /// <summary>When the first vehicle of the current trip left.</summary>
    public DateTime start_time;

    /// <summary>Gold all cars pay together in one trip, before bonuses.</summary>
    public int GoldPerTrip;

    /// <summary>Every vehicle in train order.</summary>
    public List<BaseCar> TrainCars = [];

    public List<BaseCar> TrainEngines = [];
    public List<BaseCar> TrainCarsOnly = [];

    /// <summary>The leading vehicle on the track.</summary>
    public BaseCar? FirstCar;

    /// <summary>The vehicle attached last.</summary>
    public BaseCar? LastCar;

    public int MAX_ENGINES = 1;
    public int MAX_CARTS;
    public float MAXTAP_SPEED;
    public float MAXPASSIVE_SPEED;
    public float MAXGOLD_BONUS;
    public float MAXTIME_BONUS;

    /// <summary>True while the garage view is open.</summary>
    public bool isOnStation;

    /// <summary>A drag in the garage has begun.</summary>
    public bool OnStationClicked;

    private Vector2 dragStart;
    private Vector2 dragStartCamera;
    private bool dragOnInterface;

    private Camera MainCamera => m_camera ?? throw new InvalidOperationException($"{nameof(Train)}.{nameof(m_camera)} is not set in the scene.");
}
