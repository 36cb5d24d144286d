namespace Kelm.Game.Data.Records;

/// <summary>What every definition has: an id, a technical name and the text key of its display name.</summary>
public interface IDarkEntityData
{
    int Id { get; }
    string NameEntity { get; }
    string LocalizedKeyName { get; }
}
