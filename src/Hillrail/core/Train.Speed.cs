using Hillrail.Engine.Scenes;
using Hillrail.Engine.Timing;
using Hillrail.Talents;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// The physics-step routine: the camera follows the leading vehicle, whose horizontal velocity is drawn each step
// towards the passive target of the engines and the tap target of the player's taps.
public sealed partial class Train
{
    private const float PassiveCatchUp = 0.5f;
    private const float CameraCatchUp = 2f;
    private const float TapTargetPerTap = 10f;

    /// <summary>The camera stands 2.5 above and 10 in front of the leading vehicle.</summary>
    public Vector3 tmp_cam_offset = new(0f, -CameraLift, -CameraZ);

    /// <summary>The velocity last given to the leading vehicle.</summary>
    public Vector2 vel_vec;

    /// <summary>The stop has been applied for the current pause.</summary>
    public bool functioncallonce;

    /// <summary>The tap target for <paramref name="taps"/> taps in the window: it grows with the tap skills and talent, up to <paramref name="maxTap"/>.</summary>
    public static float TapBound(float tapSkillBonus, float tapTalent, int taps, float maxTap) =>
        MathF.Min(((tapSkillBonus + tapSkillBonus * tapTalent / 100f) * 0.5f + 2f) * taps * TapTargetPerTap, maxTap);

    /// <summary>
    /// One step of the speed model: the passive part closes half its gap per second, the tap part closes its gap at
    /// a rate the tap skills raise; the leading vehicle keeps its vertical velocity.
    /// </summary>
    public void UpdateSpeed(float dt)
    {
        if (pause_train_movement)
        {
            if (!functioncallonce)
                StopTheTrain();
            functioncallonce = true;
            return;
        }
        functioncallonce = false;
        if (FirstCar?.my_rbody is not { } body)
            return;
        var passiveTarget = (MAXPASSIVE_SPEED + MAXPASSIVE_SPEED * MAXPASSIVESKILL_BONUS + MAXPASSIVE_SPEED * TalentUtils.idleSpeed / 100f) * direction;
        _delta_passivespeed = Lerp(_delta_passivespeed, passiveTarget, PassiveCatchUp * dt);
        var tapSkill = MAXTAPSKILL_BONUS + MAXTAPSKILL_BONUS * TalentUtils.tapSpeed / 100f;
        MAXTAP_BOUND = TapBound(MAXTAPSKILL_BONUS, TalentUtils.tapSpeed, touch_count + autoClick_count, MAXTAP_SPEED);
        _delta_tapspeed = Lerp(_delta_tapspeed, MAXTAP_BOUND * direction, dt * (tapSkill * 0.5f + 1f));
        vel_vec = new Vector2(_delta_tapspeed + _delta_passivespeed, body.Velocity.Y);
        body.Velocity = vel_vec;
    }

    /// <summary>Puts the camera over <paramref name="Ds"/>, within the level's limits.</summary>
    public void ResetCamera(GameObject Ds)
    {
        var at = Ds.Transform.Position;
        MainCamera.Transform.Position = new Vector2(ClampCameraX(at.X - tmp_cam_offset.X), at.Y - tmp_cam_offset.Y);
        MainCamera.Transform.Z = -tmp_cam_offset.Z;
    }

    protected override void FixedUpdate()
    {
        const float dt = Time.FixedDeltaTime;
        FollowWithCamera(dt);
        UpdateSpeed(dt);
        HoldOnTrack();
    }

    private void FollowWithCamera(float dt)
    {
        if (FirstCar is not { } first || isOnStation)
            return;
        Utility.TrainSpeed = first.VelocityX;
        var at = first.Transform.Position;
        var target = new Vector2(ClampCameraX(at.X - tmp_cam_offset.X), at.Y - tmp_cam_offset.Y);
        var camera = MainCamera.Transform;
        camera.Position = Vector2.Lerp(camera.Position, target, Math.Clamp(CameraCatchUp * dt, 0f, 1f));
    }

    private float ClampCameraX(float x) => Math.Clamp(x, min_x, Math.Max(min_x, max_x));

    private static float Lerp(float a, float b, float s) => a + (b - a) * Math.Clamp(s, 0f, 1f);
}
