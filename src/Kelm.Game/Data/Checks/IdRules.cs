using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Checks;

/// <summary>Saves are keyed by id alone, so no two definitions of any kinds may share one.</summary>
public static class IdRules
{
    public const int MaxId = 65535;

    /// <summary>The id of the player's own timers.</summary>
    public const int ReservedId = 3344;

    /// <summary>Holds records that have a loader of their own to the same rules.</summary>
    public static void RequireFree(IEnumerable<IDarkEntityData> records, DefinitionSet assets, string source)
    {
        var taken = assets.Records.Select(record => record.Value).OfType<IDarkEntityData>().Select(data => data.Id).ToHashSet();
        foreach (var record in records)
        {
            if (!IsAllowed(record.Id) || !taken.Add(record.Id))
                throw new ContentException(source, $"{record.NameEntity}: the id {record.Id} is taken or not allowed");
        }
    }

    internal static void Check(CheckContext context)
    {
        foreach (var entity in context.All<DefaultEntityData>())
        {
            var first = context.Find<DefaultEntityData>(entity.Id);
            context.Require(IsAllowed(entity.Id), entity, $"an id is from 1 to {MaxId} and never {ReservedId}");
            context.Require(first == entity, entity, $"the id is taken by {first}");
        }

        var assets = context.Assets;
        DefaultEntityData[] singles =
        [
            assets.RewriteData, assets.ShopData, assets.OfflineData, assets.AdsData, assets.BonusDropData, assets.FortuneData,
            assets.NotificationData, assets.JumpEventData, assets.CastleEventData, assets.ArtifactEventData,
            assets.BattleEventData, assets.InventorTowerEventData,
        ];
        foreach (var single in singles)
            context.Require(context.All<DefaultEntityData>().Contains(single), single, "no file gives it");
    }

    internal static bool IsAllowed(int id) => id is >= 1 and <= MaxId and not ReservedId;
}
