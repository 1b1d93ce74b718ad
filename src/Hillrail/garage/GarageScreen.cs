using Hillrail.Engine.Scenes;

namespace Hillrail.Garage;

/// <summary>Builds the garage screen: its row of garage buttons, the train's statistics, and the switch and skin modes.</summary>
public static class GarageScreen
{
    /// <summary>Creates the garage screen, hidden, on the main screen's canvas.</summary>
    public static void Build(Scene scene, Transform canvas)
    {
        var garage = scene.CreateGameObject("UIGarage", canvas).AddComponent<UIGarage>();
        garage.GameObject.AddComponent<SwitchCars>();
        garage.GameObject.AddComponent<Skins>();
        garage.GameObject.AddComponent<GarageStats>();
    }
}
