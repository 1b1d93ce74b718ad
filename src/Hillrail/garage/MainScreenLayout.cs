using Hillrail.Engine.Scenes;
using Hillrail.Levels.Screens;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

/// <summary>
/// Arranges the main screen's bars for the window's shape. Upright, or landscape with too little width to spare, the
/// bars keep to a centred column: the counters side by side at the top, the level screen under them, the menu bar
/// along the bottom. In a wide window they use the width: the counters stack in the top-left corner, the level screen
/// rises to the top edge beside them with a strip of eight whole levels, and the menu bar spreads along the whole
/// bottom edge. Either way the garage's
/// row of buttons stands on the menu bar, however many rows of buttons the bar has grown to.
/// </summary>
public sealed class MainScreenLayout : Component
{
    /// <summary>The least canvas width for the wide arrangement: room for the stacked counters on either side of the wide strip.</summary>
    public const float WideWidth = 2440f;

    private const float WideMargin = 40f;
    private const float CounterGap = 26f;

    // The garage row overlaps the menu bar's top edge by this much.
    private const float RowOverlap = 14f;

    // The gap between the menu bar's top edge and the skills' action bar standing on it.
    private const float ActionBarGap = 12f;

    public RectTransform? topBar;
    public RectTransform? gemsCounter;
    public RectTransform? levelScreen;
    public RectTransform? menuBar;
    public RectTransform? garageRow;
    public RectTransform? actionBar;
    public RectTransform? helpColumn;

    private Vector2 uprightGems;
    private Vector2 uprightLevelScreen;
    private Vector2 uprightMenuBarSize;
    private bool? wide;

    /// <summary>True while the bars use the window's width.</summary>
    public bool IsWide => wide == true;

    /// <summary>Puts the layout on the main screen's canvas; it finds the bars there when the scene starts, once every screen is built.</summary>
    public static MainScreenLayout Attach(Canvas canvas) => canvas.GameObject.AddComponent<MainScreenLayout>();

    /// <summary>Arranges the bars for the canvas as it is now.</summary>
    public void Arrange()
    {
        if (GameObject.GetComponent<Canvas>() is not { } canvas)
            return;
        var nowWide = canvas.IsLandscape && canvas.Size.X >= WideWidth;
        if (wide is null)
            RememberUpright();
        if (nowWide)
            Wide(canvas.Size.X);
        else if (wide == true)
            Upright();
        wide = nowWide;
        menuBar?.GameObject.GetComponent<MenuBarLayout>()?.Arrange();
        if (menuBar is null)
            return;
        if (garageRow is not null)
            garageRow.AnchoredPosition = new Vector2(garageRow.AnchoredPosition.X, RowOverlap - menuBar.SizeDelta.Y);
        if (actionBar is not null)
            actionBar.AnchoredPosition = new Vector2(actionBar.AnchoredPosition.X, -(menuBar.SizeDelta.Y + ActionBarGap));
    }

    protected override void Start()
    {
        if (GameObject.GetComponent<Canvas>() is not { } canvas)
            return;
        topBar ??= Part(canvas, "TopBar");
        gemsCounter ??= topBar?.Transform.Find("GemsCounter") is { } gems ? RectTransform.Of(gems.GameObject) : null;
        levelScreen ??= Part(canvas, "LevelScreen");
        menuBar ??= Part(canvas, "MenuBar");
        garageRow ??= Part(canvas, "GarageRow");
        actionBar ??= Part(canvas, "ActionBar");
        helpColumn ??= Part(canvas, "HelpColumn");
        Arrange();
    }

    protected override void LateUpdate() => Arrange();

    private static RectTransform? Part(Canvas canvas, string name) =>
        canvas.Transform.Find(name) is { } part ? RectTransform.Of(part.GameObject) : null;

    private void RememberUpright()
    {
        uprightGems = gemsCounter?.AnchoredPosition ?? Vector2.Zero;
        uprightLevelScreen = levelScreen?.AnchoredPosition ?? Vector2.Zero;
        uprightMenuBarSize = menuBar?.SizeDelta ?? Vector2.Zero;
    }

    private void Wide(float canvasWidth)
    {
        if (topBar is not null)
            Pin(topBar, new Vector2(0f, 0f), new Vector2(WideMargin - 30f, 0f));
        // The help button leaves the counters' row for the top right corner, clear of the wide level strip.
        if (helpColumn is not null)
            Pin(helpColumn, new Vector2(1f, 0f), new Vector2(-WideMargin / 2f, 0f));
        if (gemsCounter is not null && topBar?.Transform.Find("GoldCounter") is { } gold)
        {
            var goldRect = RectTransform.Of(gold.GameObject);
            gemsCounter.AnchoredPosition = new Vector2(goldRect.AnchoredPosition.X, goldRect.AnchoredPosition.Y + goldRect.SizeDelta.Y + CounterGap);
        }
        if (levelScreen is not null)
        {
            levelScreen.AnchoredPosition = new Vector2(0f, WideMargin / 2f);
            LevelScreen.ShowButtons(levelScreen.Transform, LevelScreen.WideButtons);
        }
        if (menuBar is not null)
            menuBar.SizeDelta = new Vector2(canvasWidth - 2f * WideMargin, menuBar.SizeDelta.Y);
    }

    private void Upright()
    {
        if (topBar is not null)
            Pin(topBar, new Vector2(0.5f, 0f), Vector2.Zero);
        if (helpColumn is not null)
            Pin(helpColumn, new Vector2(0.5f, 0f), Vector2.Zero);
        if (gemsCounter is not null)
            gemsCounter.AnchoredPosition = uprightGems;
        if (levelScreen is not null)
        {
            levelScreen.AnchoredPosition = uprightLevelScreen;
            LevelScreen.ShowButtons(levelScreen.Transform, LvlMgrUI.VisibleButtons);
        }
        if (menuBar is not null)
            menuBar.SizeDelta = new Vector2(uprightMenuBarSize.X, menuBar.SizeDelta.Y);
    }

    private static void Pin(RectTransform rect, Vector2 anchor, Vector2 position)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = position;
    }
}
