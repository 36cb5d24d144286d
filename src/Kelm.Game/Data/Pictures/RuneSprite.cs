using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Pictures;

/// <summary>The icon of the runes of one factor.</summary>
public readonly record struct RuneSprite(int Factor, [property: Picture] string Icon);
