using System.Globalization;
using Hillrail.Core;

namespace Hillrail.Persistence;

// Values read back outside the range the game could have written are brought into it, each with one log line.
public static partial class SaveLoadManager
{
    // Logs, once a run per key, that the value stored under key was read as another, and returns that other.
    private static T Corrected<T>(string key, T stored, T used)
    {
        Utility.Runtime?.Log.WriteOnce(key, string.Create(
            CultureInfo.InvariantCulture, $"The stored \"{key}\" {stored} lies outside its range; it reads as {used}"));
        return used;
    }
}
