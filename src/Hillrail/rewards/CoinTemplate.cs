using Hillrail.Core;
using Hillrail.Art;
using Hillrail.Engine.Audio;
using Hillrail.Engine.Effects;
using Hillrail.Engine.Physics;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards;

/// <summary>
/// The template of one kind of coin: its picture, text colour, sounds and effects. Every coin made from it is a small
/// bouncy disc on the coin layer, which meets only the track, with its glow, pickup sparkles and (for gold) rain trail.
/// </summary>
public sealed class CoinTemplate
{
    private const float Radius = 0.2f;
    private const float ColliderRadius = 0.17f;
    private const float Bounciness = 0.45f;
    private const float Friction = 0.5f;

    // Heavy enough that the launch push keeps the coin in view; it slides to rest instead of rolling away.
    private const float Mass = 1.6f;
    private const int BounceClips = 3;

    private readonly PhysicsMaterial2D material = new(Friction, Bounciness);
    private AudioClip[]? bounces;
    private AudioClip? pickup;

    /// <summary>Gold or experience.</summary>
    public Coin._Type coin_type;

    /// <summary>The colour of the coin's floating text.</summary>
    public Color cointtxt_color = Palette.Gold;

    /// <summary>Whether its coins carry a trail for the rain of coins.</summary>
    public bool hasRainTrail;

    /// <summary>The gold coin: gold text, with a rain trail.</summary>
    public static CoinTemplate Gold() => new() { coin_type = Coin._Type.GoldCoin, cointtxt_color = Palette.Gold, hasRainTrail = true };

    /// <summary>The experience coin: blue-green text, no rain trail.</summary>
    public static CoinTemplate Experience() => new() { coin_type = Coin._Type.XpCoin, cointtxt_color = CoinPainter.XpFace };

    /// <summary>Makes one coin at <paramref name="at"/> under <paramref name="parent"/>, unturned; it comes switched on and is parked by the pool.</summary>
    public Coin Instantiate(Scene scene, Vector2 at, Transform parent, CoinManager manager, Train train)
    {
        var go = scene.CreateGameObject(coin_type.ToString(), at, parent);
        go.Layer = CoinManager.CoinLayer;
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var collider = go.AddComponent<CircleCollider2D>();
        collider.Radius = ColliderRadius;
        collider.SharedMaterial = material;
        var experience = coin_type == Coin._Type.XpCoin;
        return go.AddComponent(new Coin
        {
            m_mesh = go.AddComponent(new CoinGraphic { Radius = Radius, Experience = experience }),
            m_train = train,
            m_coinmgr = manager,
            coin_sounds = bounces ??= MakeBounces(experience),
            coin_pickup_sound = pickup ??= MakePickup(experience),
            coin_sound_src = go.AddComponent<AudioSource>(),
            pickupeffect = Effect(go, "PickupEffect", CoinEffects.Pickup(experience)),
            gloweffect = Effect(go, "GlowEffect", CoinEffects.Glow(experience)),
            raintraileffect = hasRainTrail ? Effect(go, "RainTrailEffect", CoinEffects.RainTrail()) : null,
            collider = collider,
            coinrbody = body,
            cointtxt_color = cointtxt_color,
            coin_type = coin_type,
        });
    }

    private static ParticleSystem Effect(GameObject coin, string name, ParticleSystem effect) =>
        coin.Scene.CreateGameObject(name, coin.Transform).AddComponent(effect);

    // Short bright clinks, a little apart in pitch; experience coins ring higher.
    private static AudioClip[] MakeBounces(bool experience)
    {
        var clips = new AudioClip[BounceClips];
        var root = experience ? 2600f : 2100f;
        for (var i = 0; i < clips.Length; i++)
            clips[i] = ClipSynth.Chime($"coin_bounce_{i}", root + 260f * i, 0.12f, 3, 22f, 0.35f);
        return clips;
    }

    private static AudioClip MakePickup(bool experience) => experience
        ? ClipSynth.Sweep("xp_pickup", 900f, 1800f, 0.28f, Waveform.Triangle, 0.01f, 0.2f, 0.45f)
        : ClipSynth.Chime("coin_pickup", 1568f, 0.4f, 4, 7f, 0.5f);
}
