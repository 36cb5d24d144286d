using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Store;

/// <summary>The picture of a pack that is sold for money.</summary>
public sealed record PackReview(string IDItem, [property: Picture] string View);
