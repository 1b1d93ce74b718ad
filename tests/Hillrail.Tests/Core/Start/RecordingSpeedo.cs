using Hillrail.Core;

namespace Hillrail.Tests.Core.Start;

/// <summary>Writes each call the frame routine makes to the shared journal.</summary>
public sealed class RecordingSpeedo(List<string> journal) : Speedo
{
    public override void setSpeed(float speed) => journal.Add("setSpeed");
}
