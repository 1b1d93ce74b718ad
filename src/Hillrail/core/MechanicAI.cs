using Hillrail.Engine.Audio;
using Hillrail.Engine.Effects;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>
/// The mechanic who works on an upgrading engine while the mechanics talent is owned: he walks his round under the
/// engine (<see cref="MechanicPatrol"/>), waits beside it when the upgrade is ready, and gives a thumbs-up and
/// vanishes in a puff once it is confirmed. He is seen only in the garage. Animation states: 0 standing, 1 under
/// the engine, 2 at its front, 3 done, 4 waiting.
/// </summary>
public sealed class MechanicAI : Component, IWorldDrawable
{
    public enum ActionState
    {
        None = 0,
        Patrol = 1,
        IdleWating = 2,
        Alldone = 3,
    }

    /// <summary>
    /// The figure's feet stand this far below the body's origin, which is where its wheels meet the rail: on the
    /// workshop floor just in front of the rails.
    /// </summary>
    public const float FeetY = -0.12f;

    public const float FigureOrder = 7f;
    public const float DespawnDelay = 5f;

    /// <summary>Three stops of the round, in the body's local units.</summary>
    public Vector2[] Nodes = [new(-0.7f, FeetY), new(0.05f, FeetY), new(0.75f, FeetY)];

    /// <summary>The body the figure works on.</summary>
    public Transform? target;

    /// <summary>Drawn in front of the figure while he stands beside the engine.</summary>
    public GameObject? characterCover;

    /// <summary>His wrench.</summary>
    public ShapeRenderer? tool;

    /// <summary>The clank of his work.</summary>
    public AudioSource? mSnd;

    /// <summary>The animation state last set.</summary>
    public int state;

    /// <summary>His round, while he walks it.</summary>
    public MechanicPatrol? patrol;

    public ActionState actionState;

    private readonly GameRandom random = new(0x3EC4);

    public float SortKey => FigureOrder;

    /// <summary>Makes a figure under <paramref name="body"/>; it is switched off unless <paramref name="show"/>.</summary>
    public static MechanicAI Create(Transform body, bool show)
    {
        var figure = body.GameObject.Scene.CreateGameObject("Mechanic", body).AddComponent<MechanicAI>();
        figure.Init(show);
        return figure;
    }

    /// <summary>Stands at the first stop under its parent, seen in the garage only; switched off unless <paramref name="t"/>.</summary>
    public void Init(bool t)
    {
        target = Transform.Parent;
        Transform.LocalPosition = new Vector2(Nodes[0].X, FeetY);
        var events = EventManager.Instance;
        events.UnSubscribe(this, Show, EventList.OnEnterGarage);
        events.Subscribe(this, Show, EventList.OnEnterGarage);
        events.UnSubscribe(this, Hide, EventList.OnEnterWorld);
        events.Subscribe(this, Hide, EventList.OnEnterWorld);
        if (!t)
            GameObject.SetActive(false);
    }

    /// <summary>Takes up <paramref name="newState"/> and acts on it at once.</summary>
    public void SetActionState(ActionState newState)
    {
        actionState = newState;
        Act();
    }

    /// <summary>Walks the round: goes on with it, or lays it out afresh.</summary>
    public void Patrol()
    {
        if (patrol is null)
        {
            patrol = new MechanicPatrol(Nodes, Transform.LocalPosition.X, random);
            ShowTool(true, 8f);
        }
        if (mSnd is { Clip: not null, IsPlaying: false })
            mSnd.Play();
    }

    /// <summary>The upgrade is ready: he stops working and waits beside the engine.</summary>
    public void CompleteIdle()
    {
        mSnd?.Stop();
        patrol = null;
        Pose(4, false);
        ShowTool(false, 8f);
    }

    /// <summary>The upgrade is confirmed: a thumbs-up, then five seconds later he vanishes in a puff.</summary>
    public void CompleteDone()
    {
        actionState = ActionState.Alldone;
        mSnd?.Stop();
        patrol = null;
        Pose(3, false);
        ShowTool(false, 8f);
        Invoke(Vanish, DespawnDelay);
    }

    /// <summary>A puff of dust a little above the figure.</summary>
    public void playDespawnEffect()
    {
        var at = Transform.Position + new Vector2(0f, 0.2f);
        var puff = Scene.CreateGameObject("MechanicPuff", at).AddComponent(new ParticleSystem
        {
            PlayOnAwake = false,
            Capacity = 24,
            Lifetime = new ValueRange(0.4f, 0.7f),
            StartSpeed = new ValueRange(0.6f, 1.4f),
            Spread = MathHelper.Pi,
            Drag = 2f,
            StartSize = new ValueRange(0.12f, 0.2f),
            EndSize = 0.45f,
            StartColor = new Color(240, 240, 236, 230),
            EndColor = new Color(220, 220, 214, 0),
            SortKey = FigureOrder + 2f,
        });
        puff.Burst(24);
        puff.Invoke(() => puff.Scene.Destroy(puff.GameObject), 1f);
    }

    /// <summary>Seen again: entering the garage.</summary>
    public void Show(object? sender, EventArgsData? payload) => GameObject.SetActive(true);

    /// <summary>Out of sight: back in the world; the round waits where it is.</summary>
    public void Hide(object? sender, EventArgsData? payload) => GameObject.SetActive(false);

    public void Draw(IPainter painter) => MechanicFigure.Draw(painter, Transform, state, patrol?.Facing ?? 1, patrol is { IsWalking: true });

    protected override void Awake()
    {
        mSnd = GameObject.AddComponent(new AudioSource { Clip = TrainSounds.WrenchClank(), Loop = true, Volume = 0.5f * Utility.SoundVolume / 100f });
        tool = Part("tool", MechanicFigure.Wrench, Art.Palette.Steel, new Vector2(0.12f, 0.3f), 8f);
        characterCover = Part("characterCover", MechanicFigure.Toolbox, Art.Palette.Negative, new Vector2(0.05f, 0.06f), FigureOrder + 1f).GameObject;
    }

    protected override void OnEnable() => Act();

    protected override void Update()
    {
        if (actionState != ActionState.Patrol || patrol is null)
            return;
        var arrived = patrol.Advance(Runtime.Time.DeltaTime);
        Transform.LocalPosition = new Vector2(patrol.X, FeetY);
        if (arrived >= 0)
            Arrive(arrived);
    }

    protected override void OnDestroy()
    {
        var events = EventManager.Instance;
        events.UnSubscribe(this, Show, EventList.OnEnterGarage);
        events.UnSubscribe(this, Hide, EventList.OnEnterWorld);
    }

    private void Act()
    {
        switch (actionState)
        {
            case ActionState.Patrol:
                Patrol();
                break;
            case ActionState.Alldone:
                state = 3;
                break;
            case ActionState.IdleWating:
                CompleteIdle();
                break;
        }
    }

    // Under the engine the cover is lifted and the wrench goes behind him; beside it both are in front.
    private void Arrive(int leg)
    {
        var (pose, cover) = leg switch
        {
            0 => (1, false),
            1 => (0, true),
            _ => (2, true),
        };
        Pose(pose, cover);
        ShowTool(true, leg == 0 ? 6f : 8f);
    }

    private void Pose(int animState, bool cover)
    {
        state = animState;
        characterCover?.SetActive(cover);
    }

    private void ShowTool(bool shown, float order)
    {
        if (tool is null)
            return;
        tool.GameObject.SetActive(shown);
        tool.SortingOrder = order;
    }

    private void Vanish()
    {
        playDespawnEffect();
        Scene.Destroy(GameObject);
    }

    private ShapeRenderer Part(string name, Vector2[] points, Color colour, Vector2 at, float order)
    {
        var part = Scene.CreateGameObject(name, at, Transform).AddComponent(new ShapeRenderer { Color = colour, SortingOrder = order });
        part.SetPoints(points);
        return part;
    }
}
