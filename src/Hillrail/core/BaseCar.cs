using Hillrail.Economy;
using Hillrail.Engine.Physics;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;

namespace Hillrail.Core;

/// <summary>One vehicle of the train: its place in the train, its record and, once built, its body and physics.</summary>
public class BaseCar : Component
{
    /// <summary>A <see cref="Utility._Type"/> number: car or engine.</summary>
    public int _type;

    /// <summary>The vehicle's position in the train, also the key of its stored data.</summary>
    public int _ID;

    public Train? m_train;
    public CartData? m_cart_data;
    public EngineData? m_engine_data;
    public CarBody? my_carbody;
    public Rigidbody2D? my_rbody;
    public BoxCollider2D? my_boxcollider;

    /// <summary>True while it waits at a station.</summary>
    public bool IsOnStation = true;

    public bool JustReachedDest;
    public bool ReadyforReward;

    /// <summary>Its x when created.</summary>
    public float LastPos;

    /// <summary>Horizontal velocity; a vehicle without a physics body stands still.</summary>
    public float VelocityX => my_rbody?.Velocity.X ?? 0f;

    /// <summary>The x of its body, or of the vehicle while it wears none.</summary>
    public float BodyX => (my_carbody?.Transform ?? Transform).Position.X;

    /// <summary>True when its body's picture is on the camera's screen.</summary>
    public bool IsBodyOnScreen(Camera camera) =>
        my_carbody?.SpriteBody is { IsActiveAndEnabled: true } sprite && camera.IsVisible(sprite.Transform.Position);
}
