using System.Globalization;
using Hillrail.Talents;

namespace Hillrail.Garage;

// The train's statistics on the garage screen, rewritten each time the train recomputes them.
public partial class UIGarage
{
    /// <summary>The engines' text: engines on the train over the engines it may have.</summary>
    public static string EngineCountText(int engines, int maxEngines) => "<color=green>" + Number(engines) + "/" + Number(maxEngines) + "</color> ";

    /// <summary>The cars' text: cars on the train over the cars its engines pull.</summary>
    public static string CartCountText(int cars, int maxCars) => "<color=green>" + Number(cars) + "/" + Number(maxCars) + "</color> ";

    /// <summary>The tap speed's text, to the nearest hundredth (two spaces before the unit).</summary>
    public static string TapSpeedText(float speed) => "<color=green>" + Hundredths(speed) + "</color>  Mph";

    /// <summary>The idle speed's text, to the nearest hundredth.</summary>
    public static string PassiveSpeedText(float speed) => "<color=green>" + Hundredths(speed) + "</color> Mph";

    /// <summary>Writes the five statistics from the train.</summary>
    public void RefreshStats()
    {
        if (m_train is not { } train)
            return;
        txt_engine_count?.SetText(EngineCountText(train.TrainEngines.Count, train.MAX_ENGINES));
        txt_cart_count?.SetText(CartCountText(train.TrainCarsOnly.Count, train.MAX_CARTS));
        txt_tap_speed?.SetText(TapSpeedText(train.MAXTAP_SPEED));
        txt_passive_speed?.SetText(PassiveSpeedText(train.MAXPASSIVE_SPEED));
        txt_passive_gold?.SetText(TalentUtils.GetOfflineHours());
    }

    private static string Hundredths(float value) =>
        Math.Round((decimal)value, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
