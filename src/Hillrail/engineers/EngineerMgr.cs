using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Rendering;
using Hillrail.Settings;

namespace Hillrail.Engineers;

/// <summary>The engineers menu: one row per engineer of the selected world.</summary>
public class EngineerMgr : SceneInstance<EngineerMgr>
{
    /// <summary>The highest level an engineer reaches.</summary>
    public int MAXENGRLVL = 10;

    /// <summary>The head pictures drawn in an engine's cab, by engineer ID.</summary>
    public List<Sprite> m_engineer_head_sprites = [];

    /// <summary>True while the menu is open.</summary>
    public bool IsMenuOpen { get; private set; }

    /// <summary>Builds the rows of the engineers menu.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Opens the menu for <paramref name="selectedEngine"/>, or for no engine in particular.</summary>
    public virtual void OpenMenu(EngineData? selectedEngine) => IsMenuOpen = true;

    /// <summary>Closes the menu with the close sound.</summary>
    public virtual void CloseMenu()
    {
        IsMenuOpen = false;
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
    }
}
