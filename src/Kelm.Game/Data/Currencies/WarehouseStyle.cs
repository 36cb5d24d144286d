using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Currencies;

/// <summary>The frame of a warehouse cell of one tier.</summary>
public sealed record WarehouseStyle([property: Picture] string Border, [property: Picture] string Back);
