using Hillrail.Core;

namespace Hillrail.Settings;

/// <summary>The settings screen with its general, video and sound pages.</summary>
public class SettingsMenu : SceneInstance<SettingsMenu>
{
    /// <summary>The settings screen's widgets; null while the game has none to show.</summary>
    public Engine.Scenes.GameObject? settingsScreen;

    /// <summary>True while the settings screen is shown.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Shows the settings screen.</summary>
    public virtual void OpenSettingsMenu() => IsOpen = true;

    /// <summary>Hides the settings screen.</summary>
    public virtual void CloseSettingsMenu() => IsOpen = false;
}
