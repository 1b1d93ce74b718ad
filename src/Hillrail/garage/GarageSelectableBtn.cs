using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

/// <summary>
/// One button of the garage row: pressed, it runs its garage action and stays highlighted, its name shown above it,
/// until it or another garage button is pressed. Ids: 0 engineers, 1 add car, 2 upgrade, 3 add engine, 4 switch,
/// 5 skins.
/// </summary>
public class GarageSelectableBtn : Component
{
    public const int EngineersId = 0;
    public const int AddCarId = 1;
    public const int UpgradeId = 2;
    public const int AddEngineId = 3;
    public const int SwitchId = 4;
    public const int SkinsId = 5;

    /// <summary>How much a highlighted button grows, and how long it takes.</summary>
    public const float SelectedScale = 1.12f;

    private const float ScaleSeconds = 0.2f;

    public UIGarage? garage;
    public Text? nameTxt;

    /// <summary>The tag that carries the name over the button; the name alone when it has none.</summary>
    public GameObject? nameTag;
    public Image? bg;
    public Color selectedColor = new(255, 190, 40);
    public Color normalColor = new(58, 140, 226);
    public RectTransform? rtransform;

    /// <summary>The highlight: the animation's "isSelected".</summary>
    public bool isSelected;

    /// <summary>Runs the garage action of button <paramref name="id"/>, then moves the highlight: pressing the highlighted button takes it off.</summary>
    public void onClick(int id)
    {
        if (garage is null || !Act(garage, id))
            return;
        var wasSelected = garage.selectedButton == this;
        garage.selectedButton?.DisSelect();
        if (!wasSelected)
            Select(garage);
    }

    /// <summary>Takes the highlight off.</summary>
    public void DisSelect()
    {
        Highlight(false, normalColor, 1f);
        if (garage?.selectedButton == this)
            garage.selectedButton = null;
    }

    /// <summary>Shows the button in the row.</summary>
    public void Show() => GameObject.SetActive(true);

    /// <summary>Takes the button out of the row, without its highlight.</summary>
    public void Hide()
    {
        DisSelect();
        GameObject.SetActive(false);
    }

    protected override void Start()
    {
        if (!isSelected)
            Paint(normalColor);
    }

    private static bool Act(UIGarage garage, int id)
    {
        switch (id)
        {
            case EngineersId: garage.BTN_Engineers(); break;
            case AddCarId: garage.BTN_AddCar(); break;
            case UpgradeId: garage.BTN_Upgrade(); break;
            case AddEngineId: garage.BTN_AddEngine(); break;
            case SwitchId: SwitchCars.Instance.BTN_SwitchCars(); break;
            case SkinsId: Skins.Instance.BTN_Skins(); break;
            default: return false;
        }
        return true;
    }

    private void Paint(Color color)
    {
        if (bg is null)
            return;
        bg.Color = color;
        bg.OutlineColor = Art.Palette.Darker(color);
    }

    private void Select(UIGarage owner)
    {
        owner.selectedButton = this;
        Highlight(true, selectedColor, SelectedScale);
    }

    private void Highlight(bool on, Color color, float scale)
    {
        isSelected = on;
        (nameTag ?? nameTxt?.GameObject)?.SetActive(on);
        Paint(color);
        if (rtransform is not null && GameObject.ActiveInHierarchy)
            Runtime.Tweens.Scale(rtransform.Transform, new Vector2(scale), ScaleSeconds).SetEase(on ? Ease.OutBack : Ease.OutQuad);
        else if (rtransform is not null)
            rtransform.Transform.LocalScale = new Vector2(scale);
    }
}
