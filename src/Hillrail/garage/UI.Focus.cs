namespace Hillrail.Garage;

// The window losing its focus or being minimised is the desktop's way of sending the game to the background.
public partial class UI
{
    // True while the game stands paused because it went to the background, not because the player paused it.
    private bool pausedByBackground;

    /// <summary>
    /// The game went to the background (<paramref name="paused"/>) or came back. Going away pauses it as the pause
    /// button does, veil and all, so the player sees on return that time stood still; coming back resumes it, unless
    /// the player had paused it before it went away.
    /// </summary>
    public void OnApplicationPause(bool paused)
    {
        if (paused && !_pause)
        {
            pausedByBackground = true;
            BTNPAUSE();
        }
        else if (!paused && pausedByBackground)
        {
            pausedByBackground = false;
            if (_pause)
                BTNPAUSE();
        }
    }

    private void SubscribeBackground() => Runtime.Paused += OnApplicationPause;

    private void UnsubscribeBackground() => Runtime.Paused -= OnApplicationPause;
}
