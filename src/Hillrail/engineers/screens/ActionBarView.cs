using Hillrail.Engine.Scenes;

namespace Hillrail.Engineers.Screens;

/// <summary>The built action bar, handed to the scene's action bar when it starts.</summary>
public sealed class ActionBarView : Component
{
    public GameObject? barRoot, expand, hint, blocker;
    public SkillMenu? menu;
    public Func<Scene, SkillHotbarMgr, HotButton>? slotBuilder;

    /// <summary>Gives <paramref name="mgr"/> the bar's parts.</summary>
    public void Attach(SkillHotbarMgr mgr)
    {
        mgr.barRoot = barRoot;
        mgr.BTN_expand_img = expand;
        mgr.defaultNoSkillTxt = hint;
        mgr.viewBlocker = blocker;
        mgr.SkillMenu = menu;
        if (menu is not null)
            menu.skillMgr = mgr;
        if (slotBuilder is { } build)
            mgr.HotBarBTN_prefab = scene => build(scene, mgr);
    }
}
