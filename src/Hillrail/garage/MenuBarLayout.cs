using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

/// <summary>
/// Lays out the bottom bar's buttons, however many it holds: as many to a row as the bar's width takes, the rows
/// evenly filled and each centred, the last row at the bar's bottom. The bar grows upwards a row at a time, so a
/// narrow portrait bar holds eight buttons in two rows and a wide landscape bar holds them in one.
/// </summary>
public sealed class MenuBarLayout : Component
{
    /// <summary>The side of one button.</summary>
    public float ButtonSide = 176f;

    /// <summary>The gap between neighbours in a row.</summary>
    public float Spacing = 26f;

    /// <summary>The gap between two rows.</summary>
    public float RowSpacing = 30f;

    /// <summary>The room above the top row and below the bottom one.</summary>
    public float Margin = 37f;

    private readonly List<RectTransform> buttons = [];

    /// <summary>The rows the buttons took at the last layout.</summary>
    public int Rows { get; private set; }

    /// <summary>How many buttons a row of the bar's width takes.</summary>
    public static int PerRow(float width, float side, float spacing) => Math.Max(1, (int)((width + spacing) / (side + spacing)));

    /// <summary>Places the buttons now and sizes the bar to their rows.</summary>
    public void Arrange()
    {
        var bar = RectTransform.Of(GameObject);
        CollectButtons();
        var width = bar.SizeDelta.X;
        Rows = Math.Max(1, (buttons.Count + PerRow(width, ButtonSide, Spacing) - 1) / PerRow(width, ButtonSide, Spacing));
        var perRow = Math.Max(1, (buttons.Count + Rows - 1) / Rows);
        bar.SizeDelta = new Vector2(width, Rows * ButtonSide + (Rows - 1) * RowSpacing + 2f * Margin);
        for (var i = 0; i < buttons.Count; i++)
        {
            var row = i / perRow;
            var inRow = Math.Min(perRow, buttons.Count - row * perRow);
            var left = (width - inRow * ButtonSide - (inRow - 1) * Spacing) / 2f;
            buttons[i].AnchoredPosition = new Vector2(left + (i % perRow) * (ButtonSide + Spacing), Margin + row * (ButtonSide + RowSpacing));
        }
    }

    protected override void Start() => Arrange();

    protected override void LateUpdate() => Arrange();

    private void CollectButtons()
    {
        buttons.Clear();
        // By index: the bar is laid out every frame, and a foreach over the read-only list would box its enumerator.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf)
                buttons.Add(RectTransform.Of(children[i].GameObject));
        }
    }
}
