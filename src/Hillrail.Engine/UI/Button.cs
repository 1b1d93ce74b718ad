namespace Hillrail.Engine.UI;

/// <summary>A pressable widget that runs <see cref="OnClick"/> when tapped.</summary>
public sealed class Button : Selectable
{
    /// <summary>What a tap does; rebind with RemoveAllListeners then AddListener.</summary>
    public ButtonClickedEvent OnClick { get; } = new();

    protected internal override void OnPointerClick() => OnClick.Invoke();
}
