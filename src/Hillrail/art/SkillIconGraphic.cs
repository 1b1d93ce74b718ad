using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Hillrail.Engineers;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>An interface picture of one skill, fitted to its rectangle; an empty one draws nothing.</summary>
public sealed class SkillIconGraphic : Graphic
{
    public SkillIconGraphic() => RaycastTarget = false;

    /// <summary>The skill drawn; none for an empty picture.</summary>
    public int? SkillID { get; private set; }

    public SkillData.BONUS_TYPE Kind { get; private set; }

    /// <summary>Draws skill <paramref name="skillID"/> of <paramref name="kind"/>.</summary>
    public void Set(int skillID, SkillData.BONUS_TYPE kind)
    {
        SkillID = skillID;
        Kind = kind;
    }

    /// <summary>Draws nothing.</summary>
    public void Clear() => SkillID = null;

    public override void Paint(IPainter painter, Rect rect, float scale)
    {
        if (SkillID is not { } id)
            return;
        var side = MathF.Min(rect.Width, rect.Height);
        SkillIconPainter.Paint(painter, new Rect(rect.Center - new Vector2(side / 2f), new Vector2(side)), id, Kind);
    }
}
