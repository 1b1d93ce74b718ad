using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Rendering;

namespace Hillrail.Engineers;

/// <summary>The engineers menu: one row per engineer of the selected world.</summary>
public class EngineerMgr : SceneInstance<EngineerMgr>
{
    /// <summary>The highest level an engineer reaches.</summary>
    public int MAXENGRLVL = 10;

    /// <summary>The head pictures drawn in an engine's cab, by engineer ID.</summary>
    public List<Sprite> m_engineer_head_sprites = [];

    /// <summary>Builds the rows of the engineers menu.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Opens the menu for <paramref name="selectedEngine"/> (from its garage card), or for no engine in particular.</summary>
    public virtual void OpenMenu(EngineData? selectedEngine)
    {
    }
}
