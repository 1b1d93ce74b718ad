namespace Hillrail.Engine.UI;

/// <summary>What a <see cref="Button"/> does when clicked.</summary>
public sealed class ButtonClickedEvent : UIEvent;
