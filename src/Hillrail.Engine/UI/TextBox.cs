using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>
/// A one-line text field. A tap gives it the keyboard; while it has it, the characters typed each frame are added (a
/// backspace takes the last one off) up to <see cref="MaxLength"/>. What is typed is shown as typed, tags included,
/// with a caret while it has the keyboard. It lets go of the keyboard when it is hidden.
/// </summary>
public sealed class TextBox : Selectable
{
    private const char Backspace = '\b';

    /// <summary>The text that shows what is typed.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown in place of an empty value while the field does not have the keyboard.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The colour of the typed value; the placeholder is drawn at half its opacity.</summary>
    public Color ValueColor { get; set; } = Color.Black;

    /// <summary>The most characters the field takes.</summary>
    public int MaxLength { get; set; } = 32;

    /// <summary>What has been typed.</summary>
    public string Value { get; private set; } = "";

    /// <summary>True while typing goes into this field.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>Replaces the value, as typed.</summary>
    public void SetValue(string value)
    {
        Value = value.Length > MaxLength ? value[..MaxLength] : value;
        Refresh();
    }

    /// <summary>The value after <paramref name="typed"/> is applied to <paramref name="value"/>.</summary>
    public static string Apply(string value, string typed, int maxLength)
    {
        foreach (var c in typed)
        {
            if (c == Backspace)
                value = value.Length > 0 ? value[..^1] : value;
            else if (!char.IsControl(c) && value.Length < maxLength)
                value += c;
        }
        return value;
    }

    protected internal override void OnPointerClick()
    {
        IsFocused = true;
        Refresh();
    }

    protected internal override void Update()
    {
        var typed = Runtime.Input.TypedText;
        if (!IsFocused || typed.Length == 0)
            return;
        Value = Apply(Value, typed, MaxLength);
        Refresh();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        IsFocused = false;
        Refresh();
    }

    private void Refresh()
    {
        if (TextComponent is not { } text)
            return;
        text.RichText = false;
        var empty = Value.Length == 0 && !IsFocused;
        text.Color = empty ? ValueColor * 0.5f : ValueColor;
        text.SetText(empty ? Placeholder : Value + (IsFocused ? "|" : ""));
    }
}
