using Hillrail.Economy;
using Hillrail.Engineers;

namespace Hillrail.Tests.Garage;

/// <summary>The engineers menu, noting the engine it was opened for each time.</summary>
public sealed class RecordingEngineerMenu : EngineerMgr
{
    public List<EngineData?> OpenedFor { get; } = [];

    public override void OpenMenu(EngineData? selectedEngine) => OpenedFor.Add(selectedEngine);
}
