using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Skins;

namespace Hillrail.Startup;

/// <summary>
/// --open-menu for a skin or shop screen: once the game is playable, opens one of the skin and shop screens through the handlers of their own
/// buttons, so that a screenshot shows it as the player sees it. "packs" also opens a pack and turns every card.
/// </summary>
public sealed class ScreenShow : Component
{
    /// <summary>The screens --open-menu opens this way.</summary>
    public static readonly string[] Screens = ["packs", "skins", "store", "daily", "offers"];

    private const float TurnDelaySeconds = 0.7f;

    private bool shown;

    /// <summary>One of <see cref="Screens"/>.</summary>
    public string Screen { get; init; } = "";

    protected override void Update()
    {
        if (shown || Train.Instance.TrainCars.Count == 0 || SceneFader.Instance.GameObject.ActiveSelf)
            return;
        shown = true;
        switch (Screen)
        {
            case "packs": OpenPack(); break;
            case "skins": UISkinMenu.Instance.OpenSkinMenu(Train.Instance.TrainCars[^1]); break;
            default: OpenShop(Array.IndexOf(Screens, Screen) - 2); break;
        }
    }

    private void OpenPack()
    {
        var menu = UISkinPackMenu.Instance;
        if (menu.skinPackBtn is not { GameObject.ActiveSelf: true } button)
        {
            Runtime.Log.Write("--open-menu packs: no skin pack to open");
            return;
        }
        button.OnClick.Invoke();
        menu.skinpack!.btn!.OnClick.Invoke();
        Invoke(TurnCards, TurnDelaySeconds);
    }

    private static void TurnCards()
    {
        foreach (var card in UISkinPackMenu.Instance.skinpack!.DrawnCards())
            card.mBtn!.OnClick.Invoke();
    }

    private static void OpenShop(int page)
    {
        var shop = UIShopMainMenu.Instance;
        shop.Show();
        shop.onBtn(page);
    }
}
