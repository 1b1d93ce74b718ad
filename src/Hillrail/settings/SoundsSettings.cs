using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Persistence;

namespace Hillrail.Settings;

/// <summary>The sound page: six volume sliders (master, music, interface, effects, train, ambience), each setting its mixer level and stored under its name.</summary>
public sealed class SoundsSettings : Component
{
    /// <summary>The sliders in the order of <see cref="GameAudio.Volumes"/>.</summary>
    public Slider?[] sliders = new Slider?[GameAudio.Volumes.Count];

    /// <summary>Reads the sound and music levels and puts each slider at its stored volume, or at the mixer's own.</summary>
    public void Init()
    {
        Utility.SoundVolume = SettingRanges.Percent(SaveLoadManager.LoadSoundVolume());
        Utility.MusicVolume = SettingRanges.Percent(SaveLoadManager.LoadMusicVolume());
        var mixer = Runtime.Audio.Mixer;
        for (var i = 0; i < GameAudio.Volumes.Count; i++)
        {
            var name = GameAudio.Volumes[i].Name;
            var share = SettingRanges.Share(SaveLoadManager.LoadMixerVolume(name, GameAudio.GetVolume(mixer, name)));
            GameAudio.SetVolume(mixer, name, share);
            sliders[i]?.SetValueWithoutNotify(share);
        }
    }

    public void onChangeMasterSoundVolume(float vol) => Change("masterVol", vol);

    public void onChangeMusicVolume(float vol) => Change("musicVol", vol);

    public void onChangeUISoundVolume(float vol) => Change("uiVol", vol);

    public void onChangeFXSoundVolume(float vol) => Change("fxVol", vol);

    public void onChangeTrainSoundVolume(float vol) => Change("trainVol", vol);

    public void onChangeAmbienceSoundVolume(float vol) => Change("ambienceVol", vol);

    /// <summary>The slider's handler for volume <paramref name="index"/> of <see cref="GameAudio.Volumes"/>.</summary>
    public Action<float> HandlerOf(int index) => GameAudio.Volumes[index].Name switch
    {
        "masterVol" => onChangeMasterSoundVolume,
        "musicVol" => onChangeMusicVolume,
        "uiVol" => onChangeUISoundVolume,
        "fxVol" => onChangeFXSoundVolume,
        "trainVol" => onChangeTrainSoundVolume,
        _ => onChangeAmbienceSoundVolume,
    };

    private void Change(string name, float vol)
    {
        var share = SettingRanges.Share(vol);
        GameAudio.SetVolume(Runtime.Audio.Mixer, name, share);
        SaveLoadManager.SaveMixerVolume(name, share);
    }
}
