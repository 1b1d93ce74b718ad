using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;

namespace Hillrail.Core;

/// <summary>Puts the main camera over a vehicle at the garage's height, for a control that wants to look at one.</summary>
public sealed class CameraManager : Component
{
    /// <summary>The camera's height over the garage.</summary>
    public const float GarageY = -49.25f;

    private const float CameraZ = -10f;

    public static CameraManager? instance;

    public Camera? m_camera;

    /// <summary>Moves the camera to (<paramref name="target"/> x, the garage's height), in front at −10.</summary>
    public void SetCameraPosition(GameObject target)
    {
        if (m_camera is null)
            return;
        var camera = m_camera.Transform;
        camera.Position = new Microsoft.Xna.Framework.Vector2(target.Transform.Position.X, GarageY);
        camera.Z = CameraZ;
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
