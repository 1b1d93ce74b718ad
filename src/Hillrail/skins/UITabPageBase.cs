using Hillrail.Engine.Scenes;

namespace Hillrail.Skins;

/// <summary>One page of a tabbed menu: made ready once, then shown and hidden as its tab is chosen and left.</summary>
public class UITabPageBase : Component
{
    /// <summary>Run once when the menu is built.</summary>
    public virtual void Init()
    {
    }

    public virtual void Show() => GameObject.SetActive(true);

    public virtual void Hide() => GameObject.SetActive(false);
}
