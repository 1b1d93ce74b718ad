using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Settings;

/// <summary>The ON/OFF button of the settings pages: green "ON" or red "OFF", flipped by a press, telling its owner each change.</summary>
public sealed class UIToggleButton : Component
{
    public string onString = "ON";
    public string offString = "OFF";
    public Color onColor = Palette.Darker(Palette.Positive, 0.35f);
    public Color offColor = Palette.Darker(Palette.Negative, 0.15f);

    /// <summary>The button's face, which takes the state's colour.</summary>
    public Image? btnBg;

    public Text? toggleTxt;
    public Button? ToggleButton;

    /// <summary>On or off.</summary>
    public bool STATE;

    /// <summary>Told of every change.</summary>
    public Action<bool>? onState;

    /// <summary>Makes the press flip the button (and nothing else), tells <paramref name="state"/> of changes, shows <paramref name="isOn"/>, and runs <paramref name="onInit"/> with it.</summary>
    public void InitToggle(bool isOn, Action<bool>? state, Action<bool>? onInit)
    {
        if (ToggleButton is { } button)
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(OnToggle);
        }
        onState = state;
        SetToggle(isOn);
        onInit?.Invoke(isOn);
    }

    /// <summary>Shows <paramref name="isOn"/> without telling anyone.</summary>
    public void SetToggle(bool isOn)
    {
        toggleTxt?.SetText(isOn ? onString : offString);
        if (btnBg is not null)
            btnBg.Color = isOn ? onColor : offColor;
        STATE = isOn;
    }

    /// <summary>Flips the state, shows it, tells the owner and clicks.</summary>
    public void OnToggle()
    {
        SetToggle(!STATE);
        onState?.Invoke(STATE);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
    }
}
