using Hillrail.Economy;
using Hillrail.Talents;

namespace Hillrail.Core;

// The offline hours come from the bought offline-hours talent: its effect curve at its stored level, rounded up to
// a multiple of 0.05. Without it the allowance stays as it is, 0 for a player who never bought it.
public sealed partial class TrainSpawnManager
{
    private const string OfflineHoursTalent = "TalentOfflineHours";

    private static void ApplyOfflineHoursTalent()
    {
        foreach (var talent in DataManager.Instance.selectedWorld.talents)
        {
            if (talent.talentClass == OfflineHoursTalent && talent.data.level > 0 && talent.effectValue.Length > 0)
                TalentUtils.maxOfflineHours = TalentUtils.RoundToNearest5th(talent.effectValue[0].Evaluate(talent.data.level));
        }
    }
}
