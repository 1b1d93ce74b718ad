using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Input;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Persistence;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Garage;

/// <summary>
/// The game scene on a fresh store (one engine, one car, room for two cars) with the gold-or-gems dialog and the
/// message dialog, opened the way the garage's add buttons open them.
/// </summary>
public abstract class DialogTest : MainScreenTest
{
    protected static BuyWithGoldGems Dialog => BuyWithGoldGems.Instance;

    protected static InfoConfirmMenu Message => InfoConfirmMenu.Instance;

    protected static UIGarage Garage => UIGarage.Instance;

    /// <summary>Opens the dialog to add a car or an engine, with the prices of the next one.</summary>
    protected static void OpenToBuy(Utility._Type kind)
    {
        var engine = kind == Utility._Type.Engine;
        Dialog.m_type = kind;
        Dialog.goldcost = engine ? Equations.GetEngineBuyGoldCost() : Equations.GetCartBuyGoldCost();
        Dialog.gemcost = engine ? Equations.GetEngineBuyGemCost() : Equations.GetCartBuyGemCost();
        Dialog.SetCosts();
        Dialog.m_text!.SetText(engine ? "Add Engine" : "Add Railcar");
        Dialog.Show();
    }

    protected static void Purse(float gold, int gems)
    {
        Utility.player_gold = gold;
        Utility.player_gems = gems;
    }

    protected static void AskBeforeSpendingGems(bool ask)
    {
        if (ask)
            SaveLoadManager.TurnOnShowGemConfirmMenu();
        else
            SaveLoadManager.TurnOffShowGemConfirmMenu();
    }

    protected static void Press(Button? button) => button!.OnClick.Invoke();

    /// <summary>A touch that begins and ends on the middle of <paramref name="rect"/>, through the window.</summary>
    protected void Tap(RectTransform rect)
    {
        var point = rect.Canvas!.CanvasToWindow(rect.WorldRect.Center);
        Rig.Step(new InputSnapshot(point, true, false));
        Rig.Step(new InputSnapshot(point, false, false));
    }

    /// <summary>Lets the pop-in tweens run out and the canvas lay the dialogs out.</summary>
    protected void Settle() => Rig.Step(40);

    /// <summary>The colour a price text is written in.</summary>
    protected static Color PriceColour(Text text)
    {
        var content = text.Content;
        var start = content.IndexOf("<color=", StringComparison.Ordinal) + "<color=".Length;
        var end = content.IndexOf('>', start);
        Assert.True(RichTextColors.TryParse(content.AsSpan(start, end - start), out var colour), content);
        return colour;
    }

    /// <summary>The contrast ratio of two colours, 1 to 21.</summary>
    protected static double Contrast(Color a, Color b) => ContrastRatio.Of(a, b);
}
