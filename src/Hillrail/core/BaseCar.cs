using Hillrail.Economy;
using Hillrail.Engine.Physics;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Hillrail.Garage;
using Hillrail.Skins;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>
/// One vehicle of the train: a physics body with a box collider and a hinge from its rear to the front of the vehicle
/// behind it, the body it wears and the record it carries.
/// </summary>
public partial class BaseCar : Component, ITriggerEnterHandler
{
    /// <summary>Car-switching selection marks.</summary>
    public bool localSelectedswitch;

    public bool localSelectedSource;

    public Transform? myTransform;

    /// <summary>The body currently worn.</summary>
    public CarBody? my_carbody;

    public Rigidbody2D? my_rbody;

    /// <summary>Links this vehicle's rear to the front of the vehicle behind it.</summary>
    public HingeJoint2D? my_hinge;

    /// <summary>Sized to the body's <see cref="CarBody.car_size"/>.</summary>
    public BoxCollider2D? my_boxcollider;

    /// <summary>A <see cref="Utility._Type"/> number: car or engine.</summary>
    public int _type;

    /// <summary>The vehicle's position in the train, also the key of its stored data.</summary>
    public int _ID;

    public Train? m_train;

    /// <summary>The panel that shows it in the garage.</summary>
    public CartPanel? m_cartpanel;

    public CartData? m_cart_data;
    public EngineData? m_engine_data;

    /// <summary>Skin number, −1 until known.</summary>
    public int SKIN_ID = -1;

    /// <summary>True while it waits at a station.</summary>
    public bool IsOnStation = true;

    /// <summary>Its x when created.</summary>
    public float LastPos;

    public float LastRotation;

    public bool JustReachedDest;
    public bool ReadyforReward;

    /// <summary>Where its arrival coin starts.</summary>
    public Vector3 CoinPos = new(0f, 0f, -1f);

    /// <summary>Horizontal velocity; a vehicle without a physics body stands still.</summary>
    public float VelocityX => my_rbody?.Velocity.X ?? 0f;

    /// <summary>The x of its body, or of the vehicle while it wears none.</summary>
    public float BodyX => (my_carbody?.Transform ?? Transform).Position.X;

    /// <summary>The length of its collider, which is its body's length.</summary>
    public float Width => my_boxcollider?.Size.X ?? 0f;

    /// <summary>True when its body is drawn and on the camera's screen.</summary>
    public bool IsBodyOnScreen(Camera camera) =>
        my_carbody is { IsActiveAndEnabled: true } body && camera.IsVisible(body.Transform.Position);

    /// <summary>Puts on the body of <paramref name="skin"/>.</summary>
    public void ChangeSkin(SkinData skin) => m_train!.SwapCarBody(this, skin);
}
