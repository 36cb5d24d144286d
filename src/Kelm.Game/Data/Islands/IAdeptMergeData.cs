using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Islands;

/// <summary>The tokens of one island's adept board.</summary>
public interface IAdeptMergeData : IModelMergeData, IUpgradableEntityData;
