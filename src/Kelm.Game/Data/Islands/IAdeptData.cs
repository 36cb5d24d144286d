using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Islands;

/// <summary>The adepts of one island.</summary>
public interface IAdeptData : IUpgradableEntityData, IBaseJsonValueInterface
{
    LocationObjectId ForLocationObject { get; }
}
