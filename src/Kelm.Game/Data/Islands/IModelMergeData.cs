using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Islands;

/// <summary>What the pieces of both merge boards have in common.</summary>
public interface IModelMergeData : IDarkEntityData
{
    LocationObjectId LocationObject { get; }
    int MaxValue { get; }
    int IdCell { get; }
}
