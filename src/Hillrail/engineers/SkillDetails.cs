using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Settings;

namespace Hillrail.Engineers;

/// <summary>
/// The details pop-up: a picture, a title and an explanation on a panel that pops in over the dimmed screen, closed
/// by its close button. Created shown with the scene, it hides itself when the scene starts.
/// </summary>
public class SkillDetails : SceneInstance<SkillDetails>
{
    private const float PopScale = 0.85f;
    private const float PopSeconds = 0.3f;

    public IconGraphic? skill_icon;
    public Text? skill_name;
    public Text? skill_details;

    /// <summary>The picture of a skill, shown in place of the icon for a skill's details.</summary>
    public SkillIconGraphic? SkillIcon;

    /// <summary>The panel that pops in.</summary>
    public Transform? contentLayout;

    /// <summary>Shows <paramref name="t"/>, <paramref name="title"/> and <paramref name="str"/>.</summary>
    public void ShowStatDetails(IconKind t, string title, string str)
    {
        if (skill_icon is not null)
            skill_icon.Kind = t;
        skill_icon?.GameObject.SetActive(true);
        SkillIcon?.GameObject.SetActive(false);
        skill_name?.SetText(title);
        skill_details?.SetText(str);
        GameObject.SetActive(true);
        Utility.PopIn(contentLayout, PopScale, PopSeconds);
    }

    /// <summary>Shows skill <paramref name="t"/>: its icon, its name and its long description.</summary>
    public void ShowDetails(SkillData t)
    {
        skill_name?.SetText(t._name);
        t.FillDetails(skill_details);
        if (skill_icon is not null)
            skill_icon.Kind = IconKind.Bolt;
        SkillIcon?.Set(t.ID, t._bonus);
        SkillIcon?.GameObject.SetActive(true);
        skill_icon?.GameObject.SetActive(false);
        GameObject.SetActive(true);
        Utility.PopIn(contentLayout, PopScale, PopSeconds);
    }

    /// <summary>The close button: close sound, hidden.</summary>
    public void CloseMenu()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
        GameObject.SetActive(false);
    }

    protected override void Start() => GameObject.SetActive(false);
}
