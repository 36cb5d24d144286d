using System.Text.Json.Serialization;

namespace Kelm.Game.Data.Store;

/// <summary>The runes that take turns in one slot of the shop.</summary>
public sealed record RunePackModel(List<int> IdRunes, List<float> Chance, int IDPack)
{
    /// <summary>The runes that have had their turn in this cycle.</summary>
    [JsonIgnore]
    public List<int> AlreadyBuyRunes { get; set; } = [];
}
