using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Engineers.Screens;

/// <summary>The built engineers menu, handed to the scene's engineers menu when it starts.</summary>
public sealed class EngineersMenuView : Component
{
    public GameObject? root;
    public ScrollRect? list;
    public Button? close;

    /// <summary>Gives <paramref name="engineers"/> the menu's parts and its row builder.</summary>
    public void Attach(EngineerMgr engineers)
    {
        engineers.menuRoot = root;
        engineers.scroll_window = list;
        engineers.closeBtn = close;
        engineers.engineer_obj_prefab = EngineerRowView.Build;
    }
}
