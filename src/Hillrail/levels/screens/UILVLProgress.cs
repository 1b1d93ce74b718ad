using System.Collections;
using System.Globalization;
using Hillrail.Engine.Routines;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels.Screens;

/// <summary>The pop-up the action bar shows after a skill fires: a level and its progress from one percentage to another.</summary>
public class UILVLProgress : Component
{
    private const float HideAfter = 3f;
    private const int Full = 100;

    public Text? lvlTxt;
    public Text? progressTxt;

    /// <summary>The bar: the fill that counts up, the lead fill at the final progress.</summary>
    public ProgressBar? progressBar;

    public GameObject? upgradeIcon;

    private Routine? animating;

    /// <summary>Hangs the pop-up under <paramref name="parent"/> at (<paramref name="pos_x"/>, <paramref name="pos_y"/>).</summary>
    public void setParentAndPos(Transform parent, float pos_x, float pos_y)
    {
        Transform.SetParent(parent, false);
        RectTransform.Of(GameObject).AnchoredPosition = new Vector2(pos_x, pos_y);
    }

    /// <summary>Animates the progress from <paramref name="currentProgress"/> to <paramref name="finalProgress"/> percent over <paramref name="time"/> seconds.</summary>
    public void ShowForDuration(float time, int level, int currentProgress, int finalProgress)
    {
        CancelInvoke(HidePopup);
        if (animating is not null)
            StopRoutine(animating);
        lvlTxt?.SetText(level.ToString(CultureInfo.InvariantCulture));
        if (progressBar is not null)
            progressBar.LeadValue = finalProgress / (float)Full;
        GameObject.SetActive(true);
        upgradeIcon?.SetActive(false);
        animating = StartRoutine(Animate(time, currentProgress, finalProgress));
    }

    private IEnumerator Animate(float time, int cp, int fp)
    {
        var shown = cp;
        for (var elapsed = 0f; elapsed < time; elapsed += Runtime.Time.DeltaTime)
        {
            if (progressBar is not null)
                progressBar.Value = cp / (float)Full + (fp - cp) / (float)Full * elapsed / time;
            shown = (int)MathF.Ceiling(cp + (fp - cp) * elapsed / time);
            progressTxt?.SetText(shown.ToString(CultureInfo.InvariantCulture) + "%");
            yield return null;
        }
        if (shown >= Full)
        {
            progressTxt?.SetText(shown.ToString(CultureInfo.InvariantCulture) + "%");
            upgradeIcon?.SetActive(true);
        }
        animating = null;
        Invoke(HidePopup, HideAfter);
    }

    private void HidePopup() => GameObject.SetActive(false);
}
