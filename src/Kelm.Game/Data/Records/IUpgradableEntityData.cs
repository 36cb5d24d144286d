using Kelm.Game.Data.Levels;

namespace Kelm.Game.Data.Records;

/// <summary>A definition with a level table.</summary>
public interface IUpgradableEntityData : IDarkEntityData
{
    IUpgradable Upgrade { get; }
}
