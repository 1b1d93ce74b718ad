using Hillrail.Engine.Input;

namespace Hillrail.Engine.Hosting;

/// <summary>A key held down from frame <see cref="FromFrame"/> to frame <see cref="ToFrame"/>, both counted from 0 and included.</summary>
public readonly record struct ScriptedKey(DesktopKeys Keys, int FromFrame, int ToFrame)
{
    /// <summary>True when the key is held during <paramref name="frame"/>.</summary>
    public bool IsHeldAt(int frame) => frame >= FromFrame && frame <= ToFrame;
}
