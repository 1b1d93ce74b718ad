using Hillrail.Core;
using Hillrail.Engine.Effects;
using Hillrail.Garage;
using Hillrail.Levels.Screens;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers;

// The time warp: the train stops under a swirl, vanishes in a flash, and comes back as far on as it travels in the
// skill's seconds (within the offline hours the talents allow), with a trail. The garage button, the level strip and
// the action bar are blocked meanwhile.
public partial class SkillEffect
{
    private bool warping;

    private void StartWarp()
    {
        warping = true;
        Block(true);
        PlaceAtLeader(m_particles[0], rotate: false);
        m_particles[0].Play();
        PlaySound(m_sndclips[0]);
        TrainOf.StopTheTrain();
        TrainSpawnManager.Instance._Pause();
        Invoke(TimeWarpTeleport, m_particles[0].Duration);
    }

    /// <summary>The flash: the train is hidden.</summary>
    public void TimeWarpTeleport()
    {
        PlaceAtLeader(m_particles[1], rotate: true);
        m_particles[1].Play();
        PlaySound(m_sndclips[1]);
        TrainOf.HideTrain();
        Invoke(TeleportTrain, m_particles[1].Duration);
    }

    /// <summary>The return: the train is placed as far on as the skill's seconds take it, and runs again.</summary>
    public void TeleportTrain()
    {
        if (!warping)
            return;
        warping = false;
        TrainSpawnManager.Instance._TeleportTrain(m_skill._bonus_amount * 1000f);
        Block(false);
        TrainOf.ResumeTrain();
        PlaceAtLeader(m_particles[2], rotate: true);
        m_particles[2].Play();
        PlaySound(m_sndclips[2]);
        Invoke(HideGameObj, m_particles[2].Duration + m_particles[2].Lifetime.Max);
    }

    // An effect switched off in the middle of a warp (its slot given another skill) brings the train back first;
    // when the whole scene goes (a prestige, a reset), the train goes with it and there is nothing to bring back.
    protected override void OnDisable()
    {
        if (warping && !Scene.IsUnloading)
            TeleportTrain();
    }

    private void Block(bool blocked)
    {
        if (UI.Instance.m_garage_btn is { } garage)
            garage.Interactable = !blocked;
        LvlMgrUI.Instance.ScrollviewVisible(blocked);
        if (blocked)
            SkillHotbarMgr.Instance.DisableHotbar();
        else
            SkillHotbarMgr.Instance.EnableHotbar();
    }

    private void PlaceAtLeader(ParticleSystem particles, bool rotate)
    {
        Transform.SetParent(null);
        var leader = TrainOf.FirstCar ?? (TrainOf.TrainCars.Count > 0 ? TrainOf.TrainCars[0] : null);
        Transform.Position = leader?.Transform.Position ?? Vector2.Zero;
        particles.Transform.LocalRotation = rotate ? MathHelper.PiOver2 * Utility.TrainDirection : 0f;
    }
}
