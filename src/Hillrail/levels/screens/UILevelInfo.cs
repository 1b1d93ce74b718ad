using System.Globalization;
using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Levels.Screens;

/// <summary>The banner shown after a selection: the level's distance and its experience and gold bonuses.</summary>
public class UILevelInfo : Component
{
    private const float FadeSeconds = 1f;

    public Text? levelDistTxt;
    public Text? xpBonusTxt;
    public Text? goldBonusTxt;

    /// <summary>Fades the banner's images and texts together.</summary>
    public CanvasGroup? group;

    private Action? onHide;

    /// <summary>The distance shown for a track <paramref name="levelDist"/> long: ten metres a unit, whole units.</summary>
    public static string DistanceText(float levelDist) => ((int)levelDist * 10).ToString(CultureInfo.InvariantCulture) + "m";

    /// <summary>Shows the banner at full strength for <paramref name="t"/> seconds; <paramref name="onhide"/> runs when it hides.</summary>
    public void Show(float t, Action onhide)
    {
        var mgr = LvlMgr.Instance;
        levelDistTxt?.SetText(DistanceText(Train.Instance.LevelDist));
        xpBonusTxt?.SetText(mgr.LEVELXPBONUS.ToString(CultureInfo.InvariantCulture) + "%");
        goldBonusTxt?.SetText(mgr.LEVELGOLDBONUS.ToString(CultureInfo.InvariantCulture) + "%");
        onHide = onhide;
        GameObject.SetActive(true);
        if (group is not null)
        {
            Runtime.Tweens.Kill(group);
            group.Alpha = 1f;
        }
        CancelInvoke(Hide);
        Invoke(Hide, t);
    }

    /// <summary>Fades the banner out over a second and runs the hide action once.</summary>
    public void Hide()
    {
        if (group is { } g)
            Runtime.Tweens.To(() => g.Alpha, a => g.Alpha = a, 0f, FadeSeconds, g, nameof(CanvasGroup.Alpha));
        var action = onHide;
        onHide = null;
        action?.Invoke();
    }
}
