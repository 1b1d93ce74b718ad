using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>How one engineer looks: skin, hair, cap and scarf colours, and the touches that tell the faces apart.</summary>
public readonly record struct EngineerLook(Color Skin, Color Hair, Color Cap, Color Scarf, bool Moustache, bool Glasses, bool LongHair);
