using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Store;

/// <summary>The stored form of a <see cref="RandomRunePackModel"/>.</summary>
public sealed record RandomRunePackData(
    [property: Link<RuneData>] List<int> IdRunes,
    List<float> Chance,
    int Price,
    string NamePack,
    int Id);
