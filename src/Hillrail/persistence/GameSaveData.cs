namespace Hillrail.Persistence;

/// <summary>The save file's record tree: worlds, skins, talents and the shop.</summary>
public class GameSaveData
{
    /// <summary>Creates the list of skin positions for the train when the save has none.</summary>
    public virtual void InitSkins()
    {
    }

    /// <summary>Adds a record for every talent of the selected world that the save does not hold.</summary>
    public virtual void InitTalents()
    {
    }

    /// <summary>Recounts the equipped engine skins.</summary>
    public virtual void RecoverEngineSkins()
    {
    }
}
