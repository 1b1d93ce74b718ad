using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Services.Screens;

/// <summary>
/// Builds the error report dialog in front of every other screen: a dimmed backdrop over the whole canvas that takes
/// the touches meant for what lies below, a rounded panel with the "ERROR" banner, the message field and the Send
/// and Quit buttons.
/// </summary>
public static class ErrorScreen
{
    private static readonly Vector2 PanelSize = new(900f, 900f);
    private static readonly Vector2 ButtonSize = new(360f, 150f);
    private static readonly Color Backdrop = new(8, 14, 30, 190);
    private static readonly Color TitleFace = Palette.Darker(Palette.Negative, 0.25f);
    private static readonly Color SendFace = Palette.Darker(Palette.Positive, 0.35f);
    private static readonly Color QuitFace = Palette.Darker(Palette.Negative, 0.15f);

    /// <summary>Creates the dialog on <paramref name="canvas"/>; it hides itself once it has registered.</summary>
    public static UIErrorMenu Build(Scene scene, Transform canvas)
    {
        var backdrop = MenuWidgets.Backdropped(scene, canvas, nameof(UIErrorMenu));
        backdrop.GetComponent<Image>()!.Color = Backdrop;
        var dialog = backdrop.AddComponent<UIErrorMenu>();
        dialog.menu = backdrop;
        var panel = MenuWidgets.Panel(scene, backdrop.Transform, "ErrorPanel", PanelSize);
        MenuWidgets.Title(scene, panel, PanelSize.X, "ERROR", new TitleLook(560f, TitleFace, 58f));
        dialog.bodyTxt = MessageField(scene, panel);
        var y = PanelSize.Y - ButtonSize.Y - 50f;
        FaceButton(scene, panel, "SendBtn", "SEND", new Vector2(60f, y), SendFace).OnClick.AddListener(dialog.SendError);
        FaceButton(scene, panel, "QuitBtn", "QUIT", new Vector2(PanelSize.X - 60f - ButtonSize.X, y), QuitFace).OnClick.AddListener(dialog.ExitGame);
        return dialog;
    }

    // The message on a white plate, in ink, wrapped over as many lines as the plate holds.
    private static TextBox MessageField(Scene scene, Transform panel)
    {
        var plate = Widgets.Panel(scene, panel, "MessagePlate", new Vector2(60f, 110f), new Vector2(PanelSize.X - 120f, 520f), Color.White, 24f);
        plate.OutlineColor = Palette.Lighter(Palette.Ink, 0.6f);
        plate.OutlineWidth = 4f;
        var text = Widgets.Add<Text>(scene, plate.Transform, "bodyTxt", new Vector2(24f, 20f), new Vector2(PanelSize.X - 168f, 480f));
        text.FontSize = 38f;
        text.Color = Palette.Ink;
        text.Alignment = TextAnchor.UpperLeft;
        var field = plate.GameObject.AddComponent<TextBox>();
        field.TextComponent = text;
        field.ValueColor = Palette.Ink;
        field.MaxLength = ErrorReportMail.MaxMessageLength;
        return field;
    }

    private static Button FaceButton(Scene scene, Transform panel, string name, string caption, Vector2 topLeft, Color face) =>
        MenuWidgets.FaceButton(scene, panel, name, topLeft, ButtonSize, face, caption, 54f).Button;
}
