namespace Hillrail.Engineers;

// The countdown's text is made again only when the value it shows changes, so a running countdown writes no new
// string every frame.
public partial class HotButton
{
    private string? countdownText;
    private (long Value, bool Taps, bool Cooldown) countdownShown;

    // The text for a countdown showing value seconds (or taps with taps), red for a cooldown.
    private string CountdownText(long value, bool taps, bool cooldown)
    {
        var shown = (value, taps, cooldown);
        if (countdownText is null || shown != countdownShown)
        {
            countdownShown = shown;
            countdownText = taps ? ChangeTapTxt((int)value, cooldown) : ChangeTimeTxt(TimeSpan.FromSeconds(value), cooldown);
        }
        return countdownText;
    }
}
