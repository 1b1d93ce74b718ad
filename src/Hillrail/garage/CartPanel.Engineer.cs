using System.Globalization;
using Hillrail.Art;
using Hillrail.Economy;
using Hillrail.Engineers;

namespace Hillrail.Garage;

// The engineer on an engine's card: the face on the engineer button (an empty seat without one), the level, the
// experience bar with its share, and the level-up arrow once the bar is full.
public partial class CartPanel
{
    // The engineer's level text.
    private static string EngineerLevelText(EngineerData engineer) => "Lv." + engineer.level.ToString(CultureInfo.InvariantCulture);

    // The engineer's share of the experience the next level needs, 0 to 1: 400 from level 1, the curve's requirement
    // from level 2 on, and full at the top level.
    private static float EngineerXPShare(EngineerData engineer, int topLevel)
    {
        if (engineer.level >= topLevel || engineer.MaxLvl_reached)
            return 1f;
        var next = engineer.level + 1;
        var needed = next == 2 ? 400 : Equations.GetEngineerXPReq(next);
        return needed > 0 ? Math.Min(1f, (float)engineer.XP / needed) : 1f;
    }

    // The experience text: "Max" in green at the top level, else the whole percent.
    private static string EngineerXPText(EngineerData engineer, int topLevel) =>
        engineer.level >= topLevel || engineer.MaxLvl_reached
            ? "<color=green>Max</color>"
            : ((int)(EngineerXPShare(engineer, topLevel) * 100f)).ToString(CultureInfo.InvariantCulture) + "%";

    private void ShowEngineer(EngineData engine)
    {
        var engineer = engine.m_engineer;
        SkillIcon?.GameObject.SetActive(engineer is not null);
        noEngineerMark?.SetActive(engineer is null);
        if (SkillImg is not null)
            SkillImg.Color = engineer is null ? CartPanelView.EmptySeat : Palette.Gold;
        engrXPGroup?.SetActive(engineer is not null);
        upgradeIcon?.SetActive(engineer is { lvl_up: true });
        if (engineer is null)
            return;
        var top = EngineerMgr.Instance.MAXENGRLVL;
        engrLvlTxt?.SetText(EngineerLevelText(engineer));
        if (engrXPbar is not null)
            engrXPbar.FillAmount = EngineerXPShare(engineer, top);
        engrXPtxt?.SetText(EngineerXPText(engineer, top));
    }
}
