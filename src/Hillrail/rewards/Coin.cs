using Hillrail.Core;
using Hillrail.Engine.Audio;
using Hillrail.Engine.Effects;
using Hillrail.Engine.Physics;
using Hillrail.Engine.Scenes;
using Hillrail.Engineers;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards;

/// <summary>
/// One pooled coin. It cycles: parked (available) → shot (visible, bouncing on the track) → two game seconds later
/// collected and credited (hidden, still busy) → a second later parked and available again. A coin is switched off by
/// taking its body out of the simulation and hiding it, never by switching its object off: that would rebuild its
/// collider, and the pool makes nothing while the game runs. Taking a coin is the manager's business;
/// <see cref="DestroyText"/> is its return, and returning it twice is an error.
/// </summary>
public sealed partial class Coin : Component, ICollisionEnterHandler
{
    /// <summary>The two kinds of coin.</summary>
    public enum _Type
    {
        GoldCoin = 0,
        XpCoin = 1,
    }

    /// <summary>Seconds of game time a coin flies before it is collected.</summary>
    public const float FlightSeconds = 2f;

    /// <summary>Seconds of game time between its collection and its return to the pool.</summary>
    public const float FadeSeconds = 1f;

    private const float ShotGravity = 3f;
    private const float RainGravity = 1f;
    private const int PickupSparks = 14;
    private const double Never = double.PositiveInfinity;

    // The launch push: backwards against the train and upwards, as whole numbers.
    private const int MinBack = 200;
    private const int MaxBack = 500;
    private const int MinUp = 400;
    private const int MaxUp = 800;

    /// <summary>The coin's picture; hidden while the coin is parked or collected.</summary>
    public required CoinGraphic m_mesh;

    /// <summary>Free for the next shot.</summary>
    public bool IsAvailable = true;

    public required Train m_train;

    /// <summary>The pools' owner: its random numbers and its stored texts.</summary>
    public required CoinManager m_coinmgr;

    /// <summary>Bounce sounds; one is picked at random.</summary>
    public required AudioClip[] coin_sounds;

    public required AudioClip coin_pickup_sound;
    public required AudioSource coin_sound_src;

    /// <summary>Played on collection.</summary>
    public required ParticleSystem pickupeffect;

    /// <summary>Shown while the coin flies.</summary>
    public required ParticleSystem gloweffect;

    /// <summary>The trail shown only for rain coins; coins of a template without one have none.</summary>
    public ParticleSystem? raintraileffect;

    /// <summary>Lets the coin bounce on the track; it collides while the body is simulated.</summary>
    public required CircleCollider2D collider;

    public required Rigidbody2D coinrbody;

    /// <summary>The base amount carried, gold or experience.</summary>
    public int value_value;

    /// <summary>The colour of the coin's floating text.</summary>
    public Color cointtxt_color = Color.White;

    public _Type coin_type;

    /// <summary>The receiver of an experience coin.</summary>
    public EngineerElement? engrelement;

    /// <summary>The last forces used by a gold shot, a rain shot and an experience shot.</summary>
    public Vector2 forceDir;

    public Vector2 forceDirR;
    public Vector2 xpShootVec;

    /// <summary>The amount credited: the base plus the bonus.</summary>
    public int _tmpval_withbonus;

    /// <summary>The bonus part alone.</summary>
    public int _tmpbonusgold;

    private double hideAt = Never;
    private double freeAt = Never;

    private double Now => Runtime.Time.GameTime;

    /// <summary>Launches a gold coin of <paramref name="amt"/> from <paramref name="pos"/>, backwards against <paramref name="dir"/> and upwards.</summary>
    public void Shoot(Vector3 pos, float dir, int amt)
    {
        Prepare(pos, amt, ShotGravity);
        raintraileffect?.Stop();
        Appear();
        var random = m_coinmgr.random;
        forceDir = new Vector2(-(random.Range(MinBack, MaxBack) * dir), random.Range(MinUp, MaxUp));
        Launch(forceDir);
        PlayBounce();
    }

    /// <summary>Launches a rain coin of <paramref name="amt"/> from <paramref name="pos"/> with the push (<paramref name="x"/>, <paramref name="y"/>); it leaves a trail and makes no sound.</summary>
    public void ShootR(Vector3 pos, float x, float y, int amt)
    {
        Prepare(pos, amt, RainGravity);
        raintraileffect?.Play();
        Appear();
        forceDirR = new Vector2(x, y);
        Launch(forceDirR);
    }

    /// <summary>Launches an experience coin of <paramref name="amt"/> for <paramref name="engr"/>, like a gold coin.</summary>
    public void XPShoot(EngineerElement engr, Vector3 pos, int dir, int amt)
    {
        Prepare(pos, amt, ShotGravity);
        engrelement = engr;
        Appear();
        var random = m_coinmgr.random;
        xpShootVec = new Vector2(-(dir * random.Range(MinBack, MaxBack)), random.Range(MinUp, MaxUp));
        Launch(xpShootVec);
        PlayBounce();
    }

    /// <summary>
    /// Collects the coin: works out its bonus, shows the amount, plays the pickup, hides the coin and only now credits
    /// the amount with its bonus, gold to the purse and the level's progress, experience to the engineer.
    /// </summary>
    public void Hide()
    {
        hideAt = Never;
        _tmpbonusgold = Bonus();
        _tmpval_withbonus = WithBonus(value_value, _tmpbonusgold);
        ShowAmount();
        pickupeffect.Burst(PickupSparks);
        coin_sound_src.Clip = coin_pickup_sound;
        coin_sound_src.Stop();
        coin_sound_src.Play();
        freeAt = Now + FadeSeconds;
        Vanish();
        Credit();
    }

    /// <summary>Returns the coin to its pool: switched off and available. A coin that is already available cannot be returned.</summary>
    public void DestroyText()
    {
        if (IsAvailable)
            throw new InvalidOperationException($"Coin '{GameObject.Name}' is already back in its pool.");
        freeAt = Never;
        hideAt = Never;
        Park();
        IsAvailable = true;
    }

    /// <summary>Switches the coin off where it is: out of the simulation, hidden, without a glow.</summary>
    public void Park()
    {
        coinrbody.Simulated = false;
        m_mesh.Enabled = false;
        gloweffect.Stop();
    }

    public void OnCollisionEnter2D(Collider2D other)
    {
        if (!coin_sound_src.IsPlaying)
            PlayBounce();
    }

    protected override void Update()
    {
        // A hair of slack keeps sums of frame times from missing their moment by rounding.
        var now = Now + 1e-9;
        if (now >= hideAt)
            Hide();
        else if (now >= freeAt)
            DestroyText();
    }

    private void Prepare(Vector3 pos, int amt, float gravity)
    {
        coinrbody.GravityScale = gravity;
        value_value = amt;
        Transform.Position = new Vector2(pos.X, pos.Y);
    }

    private void Appear()
    {
        gloweffect.Play();
        m_mesh.Enabled = true;
        m_mesh.Phase = m_coinmgr.random.NextFloat() * MathF.Tau;
        coinrbody.Simulated = true;
    }

    // One push through one physics step, from rest; collection follows two seconds later.
    private void Launch(Vector2 force)
    {
        coinrbody.Velocity = Vector2.Zero;
        coinrbody.AngularVelocity = 0f;
        coinrbody.AddForce(force);
        hideAt = Now + FlightSeconds;
    }

    private void PlayBounce()
    {
        coin_sound_src.Clip = coin_sounds[m_coinmgr.random.Range(0, coin_sounds.Length)];
        coin_sound_src.Stop();
        coin_sound_src.Play();
    }

    // A collected coin stays where it was taken, touching nothing, until it goes back to the pool.
    private void Vanish()
    {
        coinrbody.GravityScale = 0f;
        coinrbody.Velocity = Vector2.Zero;
        Park();
        raintraileffect?.Stop();
    }
}
