using Hillrail.Rewards;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core.Start;

/// <summary>Writes each call the frame routine makes to the shared journal.</summary>
public sealed class RecordingFloatinTxtMgr(List<string> journal) : FloatinTxtMgr
{
    public override void AddTxtstoQueue(string Txt, Vector2 p, int fontsize, Color fontcolor) => journal.Add("AddTxtstoQueue");

    public override void UpdateFloatingTxts() => journal.Add("UpdateFloatingTxts");
}
