using Hillrail.Engine.Scenes;

namespace Hillrail.Garage;

/// <summary>The explanations behind the garage's five statistics.</summary>
public class GarageStats : Component
{
    /// <summary>Shows what statistic <paramref name="id"/> means.</summary>
    public void showStatDetails(int id)
    {
    }
}
