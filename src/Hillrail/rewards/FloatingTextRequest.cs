using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards;

/// <summary>
/// One text waiting for its turn, with the arguments it was queued with. A text with an object <see cref="g"/>
/// is shown there (and follows it when <see cref="moving"/>); one without is a calm text at <see cref="p"/>.
/// </summary>
public readonly record struct FloatingTextRequest(string Txt, GameObject? g, Vector2 p, int fontsize, Color fontcolor, bool moving);
