namespace Hillrail.Core;

/// <summary>The cover that fades away when the game scene has started.</summary>
public class SceneFader : SceneInstance<SceneFader>
{
    /// <summary>Uncovers the scene a second from now.</summary>
    public virtual void SceneFadeOut()
    {
    }
}
