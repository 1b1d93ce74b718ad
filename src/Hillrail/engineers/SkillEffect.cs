using Hillrail.Core;
using Hillrail.Engine.Audio;
using Hillrail.Engine.Effects;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers;

/// <summary>
/// The effect object of a skill on one slot: its particles and sound, placed by kind when the skill fires (on an
/// engine, on the camera, on the leading vehicle), and the per-frame work of the kinds that act while active.
/// Switched off between activations.
/// </summary>
public partial class SkillEffect : Component
{
    public SkillData m_skill = null!;
    public Train? m_train;

    /// <summary>The per-frame work of the active skill runs only when set.</summary>
    public bool HasUpdate;

    /// <summary>[0] the main effect; for the time warp also [1] the flash and [2] the trail.</summary>
    public ParticleSystem[] m_particles = [];

    public AudioSource? m_snd;

    /// <summary>The local position used when the effect hangs on the camera.</summary>
    public Vector3 tmpEffectPos;

    /// <summary>The time warp's three sounds.</summary>
    public AudioClip[] m_sndclips = [];

    /// <summary>Offset of released coins from the effect's position.</summary>
    public Vector3 CoinPos = new(0f, 0f, -1f);

    private GameRandom random = new(1);
    private int tapsSeen;
    private bool hiddenInGarage;

    private Train TrainOf => m_train ??= Train.Instance;

    /// <summary>Makes the effect object of <paramref name="skill"/>, initialised and switched off.</summary>
    public static SkillEffect Create(Scene scene, SkillData skill)
    {
        var go = scene.CreateGameObject("SkillEffect_" + skill._name);
        var effect = go.AddComponent<SkillEffect>();
        effect.m_skill = skill;
        effect.HasUpdate = skill._bonus is SkillData.BONUS_TYPE.SPEED_TAP or SkillData.BONUS_TYPE.GOLD_STRIKE
            or SkillData.BONUS_TYPE.GOLD_RAIN or SkillData.BONUS_TYPE.GOLD_ENGINE;
        var particles = new List<ParticleSystem> { Child(go, "Main", SkillEffectLooks.MainEffect(skill._bonus)) };
        if (skill._bonus == SkillData.BONUS_TYPE.TIME_WARP)
        {
            particles.Add(Child(go, "Flash", SkillEffectLooks.WarpFlash()));
            particles.Add(Child(go, "Trail", SkillEffectLooks.WarpTrail()));
            effect.m_sndclips = SkillSounds.Warp();
        }
        effect.m_particles = [.. particles];
        effect.m_snd = go.AddComponent<AudioSource>();
        effect.m_snd.Clip = skill._bonus == SkillData.BONUS_TYPE.TIME_WARP ? effect.m_sndclips[0] : SkillSounds.For(skill._bonus);
        effect.Init();
        return effect;
    }

    private static ParticleSystem Child(GameObject parent, string name, ParticleSystem particles) =>
        parent.Scene.CreateGameObject(name, parent.Transform).AddComponent(particles);

    /// <summary>Seeds the effect's draws from the clock.</summary>
    public void Init() => random = new GameRandom((ulong)Runtime.Clock.UtcNow.Ticks ^ (ulong)m_skill.ID);

    /// <summary>Switches the effect on and places it by its kind.</summary>
    public void Activate()
    {
        CancelInvoke();
        GameObject.SetActive(!hiddenInGarage);
        tapsSeen = Utility.TapsCount;
        var train = TrainOf;
        switch (m_skill._bonus)
        {
            case SkillData.BONUS_TYPE.SPEED_PASSIVE:
            case SkillData.BONUS_TYPE.TIME_SPEED:
                AttachTo(train.TrainEngines.Count > 0 ? train.TrainEngines[0].Transform : null);
                PlayMain();
                break;
            case SkillData.BONUS_TYPE.SPEED_TAP:
                AttachTo(train.TrainEngines.Count > 0 ? train.TrainEngines[random.Range(0, train.TrainEngines.Count)].Transform : null);
                PlayMain();
                break;
            case SkillData.BONUS_TYPE.GOLD_STRIKE:
                break;
            case SkillData.BONUS_TYPE.GOLD_BOOST:
                OnCamera(-4.5f);
                PlayMain();
                break;
            case SkillData.BONUS_TYPE.GOLD_RAIN:
                OnCamera(6f);
                PlayMain();
                break;
            case SkillData.BONUS_TYPE.GOLD_ENGINE:
                OnCamera(1.25f);
                PlayMain();
                break;
            case SkillData.BONUS_TYPE.TIME_WARP:
                StartWarp();
                break;
        }
    }

    /// <summary>Ends the activity: switched off at once, or once the main particles have played out; a time warp finishes its own sequence.</summary>
    public void DeActivate()
    {
        if (m_skill._bonus == SkillData.BONUS_TYPE.TIME_WARP)
            return;
        foreach (var particles in m_particles)
            particles.Stop();
        if (m_particles.Length == 0 || m_particles[0].ParticleCount == 0)
        {
            HideGameObj();
            return;
        }
        Invoke(HideGameObj, m_particles[0].Lifetime.Max);
    }

    /// <summary>Switches the effect and its particles off.</summary>
    public void HideGameObj()
    {
        StopParticles();
        GameObject.SetActive(false);
    }

    /// <summary>Stops and clears every particle.</summary>
    public void StopParticles()
    {
        foreach (var particles in m_particles)
        {
            particles.Stop();
            particles.Clear();
        }
    }

    /// <summary>Clears the trails; the effects here leave none of their own.</summary>
    public void StopTrail() => StopParticles();

    /// <summary>The garage hides the effects that hang on the camera, and brings them back when it closes.</summary>
    public void HideFromGarage(bool inside)
    {
        if (m_skill._bonus is not (SkillData.BONUS_TYPE.GOLD_BOOST or SkillData.BONUS_TYPE.GOLD_RAIN or SkillData.BONUS_TYPE.GOLD_ENGINE))
            return;
        hiddenInGarage = inside;
        foreach (var particles in m_particles)
            particles.Enabled = !inside;
    }

    private void PlayMain()
    {
        if (m_particles.Length > 0)
            m_particles[0].Play();
        PlaySound(m_snd?.Clip);
    }

    private void PlaySound(AudioClip? clip)
    {
        if (m_snd is not { } source || clip is null)
            return;
        source.Clip = clip;
        source.Volume = Utility.SoundVolume / 100f;
        source.Play();
    }

    private void AttachTo(Transform? parent)
    {
        Transform.SetParent(parent, worldPositionStays: false);
        Transform.LocalPosition = Vector2.Zero;
        Transform.LocalRotation = 0f;
    }

    private void OnCamera(float y)
    {
        tmpEffectPos = new Vector3(tmpEffectPos.X, y, 10f);
        AttachTo(TrainOf.m_camera?.Transform);
        Transform.LocalPosition = new Vector2(tmpEffectPos.X, y);
    }

    private bool IsPlaying => (m_particles.Length > 0 && m_particles[0].ParticleCount > 0) || (m_snd?.IsPlaying ?? false);
}
