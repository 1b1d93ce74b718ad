using Hillrail.Core;
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards.Screens;

/// <summary>
/// Small coin and gem icons that fly to the gold or gem counter whenever a screen credits a lump sum. It is a look and
/// nothing more: the caller credits the sum itself. The icons are made once, when it starts, and reused; when all of
/// them are flying, a further icon is simply left out.
/// </summary>
public sealed class UICoinManager : SceneInstance<UICoinManager>
{
    private const string FlightProperty = "Flight";

    /// <summary>The holder of the icons, spread over the whole canvas so icons are placed in canvas pixels.</summary>
    public RectTransform? coinPool;

    /// <summary>The gold counter and the gem counter, where the icons land.</summary>
    public GameObject? target;

    public GameObject? gemsTarget;

    /// <summary>The icons drawn for coins and for gems.</summary>
    public IconKind coinPrefab = IconKind.Coin;

    public IconKind gemsPrefab = IconKind.Gem;

    /// <summary>The icons' side in canvas pixels.</summary>
    public float iconSide = 84f;

    /// <summary>Icons made of each kind, and the most that fly for one credit.</summary>
    public int maxCoins = 12;

    public int maxGems = 12;

    /// <summary>Half the width of the random scatter of the icons' start, in canvas pixels.</summary>
    public float spread = 70f;

    /// <summary>Bounds of an icon's random flight time, in seconds.</summary>
    public float minAnimDuration = 0.55f;

    public float maxAnimDuration = 1.1f;

    public Ease easeType = Ease.InOutQuad;

    /// <summary>The icons waiting for a flight.</summary>
    public readonly Queue<FlyingIcon> coinsQueue = new();

    public readonly Queue<FlyingIcon> gemsQueue = new();

    /// <summary>Flights completed, gold and gems together.</summary>
    public int Coins;

    private readonly GameRandom random = new(0x1C0125);

    /// <summary>Puts the icons' holder over <paramref name="canvas"/>, aimed at the main screen's gold and gem counters.</summary>
    public static UICoinManager Build(Canvas canvas)
    {
        var go = canvas.Scene.CreateGameObject(nameof(UICoinManager), canvas.Transform);
        var holder = RectTransform.Of(go);
        holder.Stretch();
        var manager = go.AddComponent<UICoinManager>();
        manager.coinPool = holder;
        var ui = UI.Instance;
        manager.target = ui.coinAnimator?.GameObject;
        manager.gemsTarget = ui.GemsGroup?.GetComponentInChildren<IconGraphic>()?.GameObject ?? ui.GemsGroup;
        return manager;
    }

    /// <summary>Lets up to <see cref="maxCoins"/> coin icons fly from <paramref name="pos"/> (canvas pixels), one per whole or part unit of <paramref name="amount"/>.</summary>
    public void AddCoins(Vector2 pos, float amount) => Animate(pos, amount);

    /// <summary>Lets up to <see cref="maxGems"/> gem icons fly from <paramref name="pos"/>, one per gem.</summary>
    public void AddGems(Vector2 pos, int amount) => AnimateGems(pos, amount);

    public void Animate(Vector2 pos, float amount) => Launch(pos, MathF.Min(amount, maxCoins), coinsQueue, target);

    public void AnimateGems(Vector2 pos, int amount) => Launch(pos, Math.Min(amount, maxGems), gemsQueue, gemsTarget);

    protected override void Start()
    {
        for (var i = 0; i < maxCoins; i++)
            coinsQueue.Enqueue(MakeIcon(coinPrefab));
        for (var i = 0; i < maxGems; i++)
            gemsQueue.Enqueue(MakeIcon(gemsPrefab));
    }

    private FlyingIcon MakeIcon(IconKind kind)
    {
        var go = Scene.CreateGameObject(kind + "Flyer", coinPool!.Transform);
        var rect = RectTransform.Of(go);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = new Vector2(iconSide);
        go.Transform.LocalScale = Vector2.One;
        go.AddComponent(new IconGraphic { Kind = kind });
        var icon = go.AddComponent<FlyingIcon>();
        go.SetActive(false);
        return icon;
    }

    // Every i below n starts an icon, so a part unit starts one too; an empty queue leaves that icon out.
    private void Launch(Vector2 pos, float n, Queue<FlyingIcon> idle, GameObject? goal)
    {
        for (var i = 0; i < n; i++)
        {
            if (idle.TryDequeue(out var icon))
                Fly(icon, pos, goal, idle);
        }
    }

    private void Fly(FlyingIcon icon, Vector2 pos, GameObject? goal, Queue<FlyingIcon> idle)
    {
        icon.GameObject.SetActive(true);
        var start = pos + new Vector2((random.NextFloat() * 2f - 1f) * spread, 0f);
        icon.Aim(start, goal is null ? start : RectTransform.Of(goal).WorldRect.Center);
        var seconds = minAnimDuration + random.NextFloat() * (maxAnimDuration - minAnimDuration);
        Runtime.Tweens.To(() => icon.Progress, v => icon.Progress = v, 1f, seconds, icon, FlightProperty)
            .SetEase(easeType)
            .OnComplete(() => Land(icon, idle));
    }

    private void Land(FlyingIcon icon, Queue<FlyingIcon> idle)
    {
        icon.GameObject.SetActive(false);
        idle.Enqueue(icon);
        Coins++;
    }
}
