using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The base of the twins whose id and names are always those of the stored record.</summary>
public abstract class BaseEntityJsonValue : BaseJsonValue, IDarkEntityData
{
    public int Id { get; set; }

    public string NameEntity { get; set; } = "";

    public string LocalizedKeyName { get; set; } = "";
}
