using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Rendering;

/// <summary>
/// A small overlay to keep as a picture: a top bar with a count and a badge, a trip bar along the bottom whose fill
/// grows, an icon, a clipped list that scrolls, and a dialog that dims everything under it. The badge is drawn after
/// the trip bar, so that it can sit on it. Its fields are what a frame may change.
/// </summary>
public sealed class OverlayBoard
{
    public static readonly Sprite Coin = new("coin", 4, 4, new Color[16], new Vector2(0.5f), 1f);
    public static readonly Sprite Gem = new("gem", 4, 4, new Color[16], new Vector2(0.5f), 1f);

    public string Label { get; set; } = "Gold 120";
    public Vector2 Badge { get; set; } = new(300, 60);
    public bool ShowBadge { get; set; } = true;
    public Color BadgeColor { get; set; } = Color.Red;
    public float BadgeOpacity { get; set; } = 1f;
    public bool Beneath { get; set; }
    public Sprite Icon { get; set; } = Coin;
    public Vector2 ListSize { get; set; } = new(600, 240);
    public float Scroll { get; set; }
    public bool Dialog { get; set; }
    public byte DimAlpha { get; set; } = 128;
    public float TripFill { get; set; } = 100f;

    public void Draw(IPainter painter)
    {
        painter.FillRoundedRect(Vector2.Zero, new Vector2(800, 100), 12, Color.Navy);
        if (Beneath)
            painter.FillRect(new Vector2(30, 30), new Vector2(100, 40), Color.Green);
        painter.DrawText(Label, new Vector2(20, 20), 40, Color.White, FontStyle.Bold, 2, Color.Black);
        painter.FillRoundedRect(new Vector2(40, 540), new Vector2(720, 40), 8, Color.DarkSlateGray);
        painter.FillRect(new Vector2(40, 540), new Vector2(TripFill, 40), Color.Orange);
        if (ShowBadge)
        {
            painter.Opacity = BadgeOpacity;
            painter.FillCircle(Badge, 20, BadgeColor);
            painter.Opacity = 1f;
        }
        painter.DrawSprite(Icon, new Vector2(700, 50), new Vector2(10f), 0f, Color.White);
        DrawList(painter);
        if (Dialog)
        {
            painter.FillRect(Vector2.Zero, new Vector2(800, 600), new Color((byte)0, (byte)0, (byte)0, DimAlpha));
            painter.FillRoundedRect(new Vector2(200, 200), new Vector2(400, 200), 16, Color.Beige);
        }
    }

    private void DrawList(IPainter painter)
    {
        painter.PushClip(new Vector2(100, 300), ListSize);
        for (var i = 0; i < 5; i++)
            painter.FillRect(new Vector2(100, 300 + i * 80 - Scroll), new Vector2(600, 60), new Color(40 * i, 200, 100));
        painter.PopClip();
    }
}
