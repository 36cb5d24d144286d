using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Store;

/// <summary>The stored form of a <see cref="RunePackModel"/>.</summary>
public sealed record RunePackModelData([property: Link<RuneData>] List<int> IdRunes, List<float> Chance, int IDPack);
