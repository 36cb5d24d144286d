using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Levels;

namespace Kelm.Game.Data.Pictures;

/// <summary>The icon of a card parameter.</summary>
public sealed record ItemIconParam(UpgradeCardParam ParamType, [property: Picture] string Icon);
