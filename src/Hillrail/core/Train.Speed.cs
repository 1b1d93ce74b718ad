using Hillrail.Engine.Scenes;
using Hillrail.Engine.Timing;
using Hillrail.Talents;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// The physics-step routine: the camera follows the leading vehicle, whose horizontal velocity is drawn each step
// towards the passive target of the engines and the tap target of the player's taps.
public sealed partial class Train
{
    private const float CameraCatchUp = 2f;

    /// <summary>The tap window and the two parts of the leading vehicle's velocity.</summary>
    public readonly SpeedModel Speed = new();

    /// <summary>The camera stands 2.5 above and 10 in front of the leading vehicle.</summary>
    public Vector3 tmp_cam_offset = new(0f, -CameraLift, -CameraZ);

    /// <summary>The velocity last given to the leading vehicle.</summary>
    public Vector2 vel_vec;

    /// <summary>The stop has been applied for the current pause.</summary>
    public bool functioncallonce;

    /// <summary>Taps counted in the current tap window, at most 15.</summary>
    public int touch_count
    {
        get => Speed.touch_count;
        set => Speed.touch_count = value;
    }

    /// <summary>The passive part of the leading vehicle's velocity.</summary>
    public float _delta_passivespeed
    {
        get => Speed._delta_passivespeed;
        set => Speed._delta_passivespeed = value;
    }

    /// <summary>The tap part of the leading vehicle's velocity.</summary>
    public float _delta_tapspeed
    {
        get => Speed._delta_tapspeed;
        set => Speed._delta_tapspeed = value;
    }

    /// <summary>The current tap target.</summary>
    public float MAXTAP_BOUND => Speed.MAXTAP_BOUND;

    /// <summary>
    /// One step of the speed model, unless the train is paused: on the first step of a pause every vehicle freezes
    /// where it stands. The leading vehicle keeps its vertical velocity.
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
        var stats = new SpeedStats(MAXPASSIVE_SPEED, MAXPASSIVESKILL_BONUS, TalentUtils.idleSpeed, MAXTAP_SPEED, MAXTAPSKILL_BONUS, TalentUtils.tapSpeed);
        vel_vec = new Vector2(Speed.Step(dt, direction, stats), body.Velocity.Y);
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

    private float ClampCameraX(float x)
    {
        SetCameraLimits();
        return Math.Clamp(x, min_x, Math.Max(min_x, max_x));
    }
}
