using System.Globalization;
using Hillrail.Engine.UI;

namespace Hillrail.Core;

public static partial class Utility
{
    /// <summary>Shows <paramref name="origin"/> followed by the span as a green hh:mm:ss (a day or more shows only the hours within the day).</summary>
    public static void ChangeTimeTxt(string origin, Text txt, TimeSpan time) =>
        txt.Content = origin + "<color=green>" + time.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture) + "</color>";

    /// <summary>
    /// Shows the time left of a timer that started at <paramref name="startTime"/> and runs for <paramref name="restTime"/>,
    /// read on the label's game clock, and returns it (negative once the time has run out).
    /// </summary>
    public static TimeSpan CountDown(string pretxt, Text txt, DateTime startTime, TimeSpan restTime)
    {
        var rest = restTime - (txt.Runtime.Clock.UtcNow - startTime);
        ChangeTimeTxt(pretxt, txt, rest);
        return rest;
    }
}
