using Hillrail.Engine.Rendering;
using Hillrail.Engine.Storage;

namespace Hillrail.Engine.Hosting;

/// <summary>
/// What the window runs and draws: the game, its fonts (which the window then owns), the settings the window keeps its
/// place in (null keeps nothing) and its icon (null leaves the window system's own). The window asks for it once, just
/// before it makes its graphics device, so that whatever makes it can run while the window system is brought up.
/// </summary>
public sealed record WindowContent(IGameApp App, FontLibrary Fonts, IKeyValueStore? Settings, WindowIcon? Icon);
