/*
 * Creates the reset dialog's widgets in code and hands them to an existing UIResetGame, whose
 * handlers the buttons call. Build looks that component up first, then fills its menuObj, panel,
 * safeGuardBox and toggle fields as the pieces are made, and connects the buttons to its OnReset
 * and OnClose. Box, Check and ResetButton each make one kind of control on the panel and keep no
 * state. The UIResetGame must already be under the menus when Build runs.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Meta;

/// <summary>
/// Builds the wipe dialog on the main screen's canvas: a rounded panel over a dimmed backdrop covering the whole
/// screen, with the warning and the word to type, the text box, the two toggles for wiping the gold and the gems as
/// well, and the reset and close buttons.
/// </summary>
public static class ResetScreen
{
    /// <summary>
    /// The rows are placed by hand for this size: warning 110 to 330, text box 360 to 480, toggles
    /// 520 to 620 and 640 to 740, button 820 to 970 of the 1060 height. Widths follow PanelSize.X,
    /// but the vertical positions are fixed numbers, so a shorter panel needs them moved too.
    /// </summary>
    private static readonly Vector2 PanelSize = new(920f, 1060f);
    private static readonly Color DangerFace = Palette.Darker(Palette.Negative, 0.15f);

    /// <summary>Puts the dialog of the wipe found under <paramref name="menus"/> on <paramref name="canvas"/>, hidden.</summary>
    public static void Build(Scene scene, Transform canvas, Transform menus)
    {
        // Looked up before anything is created, so a missing component throws without leaving a
        // half-built dialog on the canvas.
        var menu = menus.GameObject.GetComponentInChildren<UIResetGame>()
            ?? throw new InvalidOperationException($"{nameof(Build)}: no {nameof(UIResetGame)} under '{menus.GameObject.Name}'.");
        var backdrop = MenuWidgets.Backdropped(scene, canvas, "ResetGameMenu");
        menu.menuObj = backdrop;
        var panel = MenuWidgets.Panel(scene, backdrop.Transform, "ResetPanel", PanelSize);
        menu.panel = panel;
        MenuWidgets.Title(scene, panel, PanelSize.X, "RESET GAME", new TitleLook(660f, DangerFace, 56f));
        var warning = Widgets.Add<Text>(scene, panel, "Warning", new Vector2(60f, 110f), new Vector2(PanelSize.X - 120f, 220f));
        warning.FontSize = 42f;
        warning.Color = Palette.Ink;
        warning.Alignment = TextAnchor.MiddleCenter;
        // The word is read from UIResetGame.SafeWord, so the prompt follows a change to it; it
        // must also fit the text box's MaxLength of 16.
        warning.Content = "All your progress will be deleted and the game starts over.\nType <b>" + UIResetGame.SafeWord + "</b> to confirm.";
        menu.safeGuardBox = Box(scene, panel);
        menu.resetGoldToggle = Check(scene, panel, "resetGoldToggle", new Vector2(80f, 520f), "Reset my gold too");
        menu.resetGemToggle = Check(scene, panel, "resetGemToggle", new Vector2(80f, 640f), "Reset my gems too");
        ResetButton(scene, panel, menu);
        MenuWidgets.CloseButton(scene, panel, PanelSize.X, () =>
        {
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
            menu.OnClose();
        });
        // The panel and its controls hang under the backdrop, so this one call hides the whole
        // dialog.
        backdrop.SetActive(false);
    }

    private static TextBox Box(Scene scene, Transform panel)
    {
        var field = Widgets.Panel(scene, panel, "safeGuardBox", new Vector2(110f, 360f), new Vector2(PanelSize.X - 220f, 120f), Color.White, 24f);
        field.OutlineColor = Palette.Ink;
        field.OutlineWidth = 5f;
        var box = field.GameObject.AddComponent<TextBox>();
        box.PressedScale = 1f;
        box.ValueColor = Palette.Ink;
        box.MaxLength = 16;
        box.Placeholder = "Tap and type here";
        // Inset 24 on both sides of the field: the field is 920 - 220 = 700 wide, the text 920 -
        // 268 = 652.
        var text = Widgets.Add<Text>(scene, field.Transform, "safeGuardText", new Vector2(24f, 0f), new Vector2(PanelSize.X - 268f, 120f));
        text.FontSize = 56f;
        text.Bold = true;
        text.Alignment = TextAnchor.MiddleCenter;
        box.TextComponent = text;
        box.SetValue("");
        return box;
    }

    private static Toggle Check(Scene scene, Transform panel, string name, Vector2 at, string caption)
    {
        var row = Widgets.Add<Toggle>(scene, panel, name, at, new Vector2(PanelSize.X - 160f, 100f));
        var square = Widgets.Panel(scene, row.Transform, name + "Box", new Vector2(0f, 8f), new Vector2(84f), Color.White, 18f);
        square.OutlineColor = Palette.Ink;
        square.OutlineWidth = 5f;
        var check = Widgets.Label(scene, square.Transform, name + "Check", Vector2.Zero, new Vector2(84f), 66f, "\u2714");
        check.Color = DangerFace;
        check.OutlineWidth = 0f;
        // Only the mark is the toggle's Graphic; the square and the caption are separate widgets.
        row.Graphic = check;
        var label = Widgets.Label(scene, row.Transform, name + "Caption", new Vector2(120f, 0f), new Vector2(PanelSize.X - 300f, 100f), 44f, caption);
        label.Color = Palette.Ink;
        label.OutlineWidth = 0f;
        label.Alignment = TextAnchor.MiddleLeft;
        return row;
    }

    private static void ResetButton(Scene scene, Transform panel, UIResetGame menu)
    {
        var face = Widgets.Panel(scene, panel, "ResetBtn", new Vector2((PanelSize.X - 440f) / 2f, 820f), new Vector2(440f, 150f), DangerFace, 40f);
        face.OutlineWidth = 6f;
        face.HighlightColor = new Color(255, 255, 255, 60);
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.92f;
        button.OnClick.AddListener(menu.OnReset);
        Widgets.Label(scene, face.Transform, "ResetCaption", Vector2.Zero, new Vector2(440f, 150f), 60f, "RESET");
    }
}
