using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Persistence;

namespace Hillrail.Settings;

/// <summary>The video page: camera shake on or off, and the brightness the sky's ambient light starts from.</summary>
public sealed class VideoSettings : Component
{
    public UIToggleButton? camShakeToggle;
    public Slider? brightnessSlider;
    public Text? brightnessValue;

    /// <summary>Reads camera shake and brightness (held to 0..100) and shows them.</summary>
    public void Init()
    {
        Utility.CamShake = SaveLoadManager.LoadCamShake();
        Utility.Brightness = SettingRanges.Percent(SaveLoadManager.LoadBrightness());
        brightnessSlider?.SetValueWithoutNotify(Utility.Brightness);
        ShowBrightness();
        camShakeToggle?.InitToggle(Utility.CamShake, OnCamShakeToggle, null);
    }

    /// <summary>Camera shake follows the button.</summary>
    public void OnCamShakeToggle(bool on)
    {
        Utility.CamShake = on;
        SaveLoadManager.SaveCamShake(on);
    }

    /// <summary>The brightness takes the slider's value, truncated to a whole number, and is stored.</summary>
    public void onBrightnessChange(float val)
    {
        Utility.Brightness = SettingRanges.Percent((int)val);
        SaveLoadManager.SaveBrightness(Utility.Brightness);
        ShowBrightness();
    }

    private void ShowBrightness() => brightnessValue?.SetText(Utility.Brightness + "%");
}
