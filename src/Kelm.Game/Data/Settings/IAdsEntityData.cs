using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Settings;

/// <summary>The settings of rewarded advertisements.</summary>
public interface IAdsEntityData : IDarkEntityData, IBaseJsonValueInterface
{
    int CountShowToChest { get; }
}
