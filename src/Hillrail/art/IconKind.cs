namespace Hillrail.Art;

/// <summary>The interface icons the game draws itself.</summary>
public enum IconKind
{
    Coin,
    Gem,
    Gear,
    Lock,
    Star,
    Clock,
    Train,
    EngineerHead,
    SkinPack,
    Gift,
    Chart,
    Pause,
    Play,
    Check,
    Bolt,
    Swap,
    Cross,
    Spray,
    Tap,
    Gauge,
    ArrowUp,
}
