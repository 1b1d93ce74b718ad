using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engineers;
using Hillrail.Settings;

namespace Hillrail.Garage;

/// <summary>The explanations behind the garage's five statistics, opened by pressing a statistic.</summary>
public class GarageStats : Component
{
    /// <summary>The titles of statistics 0 to 4: engines, cars, tap speed, idle speed, offline travel.</summary>
    public static readonly string[] Titles = ["Max Engines", "Max Carts", "Click Speed ", "Idle speed", "Max offline travel"];

    /// <summary>The texts of statistics 0 to 4.</summary>
    public static readonly string[] Texts =
    [
        "Shows current and max engines that can be added to your train.",
        "Shows current and max carts that can be added to your train.\n\n<color=green>Leveling up engines will increase maximum carts limt.</color>",
        "Shows the speed gain per each click. \n\n<color=green>Upgrading engines, engineers, and using certain engineer skills will increase the speed gain.</color>",
        "Shows the max idle speed. \n\n<color=green>Upgrading engines, engineers, and using certain engineer skills will increase the max idle speed.</color>",
        "Shows how many hours your train will travel while offline. \n\n<color=green>Upgrading talents will increase this amount.</color>",
    ];

    /// <summary>The pictures of statistics 0 to 4.</summary>
    public IconKind[] iconList = [IconKind.Train, IconKind.Car, IconKind.Tap, IconKind.Speedo, IconKind.Clock];

    /// <summary>Shows what statistic <paramref name="id"/> means, after the click sound; any other id shows nothing.</summary>
    public void showStatDetails(int id)
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        if (id < 0 || id >= Titles.Length || id >= iconList.Length)
            return;
        SkillDetails.Instance.ShowStatDetails(iconList[id], Titles[id], Texts[id]);
    }
}
